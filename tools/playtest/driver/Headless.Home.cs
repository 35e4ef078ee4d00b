namespace Brantle.Playtest;

sealed partial class Headless
{
    /// <summary>Goes straight to the home screen of a returning player, with no offer in the way.</summary>
    public Headless IntoHome()
    {
        GuidePref.isStartGuided.value = true;
        StartSceneController.lastNotificationTime.Value = Time.RealNow;
        return Open("HomeScene");
    }

    /// <summary>Quits, and comes back to the home screen at noon of a day.</summary>
    public Headless ReturnOn(int year, int month, int day)
    {
        Relaunch();
        Clock.Now = new DateTime(year, month, day, 12, 0, 0);
        return IntoHome();
    }
}

namespace Brantle.Game;

/// <summary>The click with which a button's handler answers.</summary>
public static class ClickSound
{
    /// <summary>Silent as a button is let go, since its press has clicked already; heard when a key asks for the same.</summary>
    public static void Play()
    {
        if (!Input.PrimaryReleased) SoundManager.Instance.PlaySound("click");
    }
}

/*
 * Drives the pause panel of a match. Show activates the panel's object and Continue deactivates
 * it, while Home and ResetGame play the click, give an interstitial ad its chance and then change
 * scene. The two switch buttons alter SoundManager and then redraw both icons from its state, so
 * the panel keeps no copy that could disagree. The shop buttons all go through OpenShop and differ
 * only in the panel index they pass.
 */
namespace Brantle.Game;

/// <summary>The pause panel of a match, which holds game time still while it is shown.</summary>
public sealed class PauseMenuController : TesselSingleton<PauseMenuController>
{
    const int ArmorPanel = 0;
    const int WeaponPanel = 1;
    const int CoinPanel = 2;

    public Sprite s_music_on = null!;
    public Sprite s_music_off = null!;
    public Sprite s_sound_on = null!;
    public Sprite s_sound_off = null!;
    public Button btnSound = null!;
    public Button btnMusic = null!;

    static SoundManager Sound => SoundManager.Instance;

    /// <summary>
    /// Redraws at every activation, since the switches may have been changed elsewhere while the
    /// panel was hidden.
    /// </summary>
    protected override void OnEnable() => ShowSwitches();

    protected override void OnStart() => Object.Add<StopTimeRegister>();

    public void Show()
    {
        Object.Active = true;
        Sound.PlaySound("brick_shot");
    }

    public void Continue()
    {
        ClickSound.Play();
        Object.Active = false;
    }

    public void Home()
    {
        ClickSound.Play();
        GlobalFunction.TimelyShowInterstitialAds();
        GameSceneManager.startMenu();
    }

    public void ResetGame()
    {
        ClickSound.Play();
        GlobalFunction.TimelyShowInterstitialAds();
        GameSceneManager.resetCurrentScene();
    }

    public void ShopCoin() => OpenShop(CoinPanel);

    public void ShopWeapon() => OpenShop(WeaponPanel);

    public void ShopItem() => OpenShop(ArmorPanel);

    public void SoundClick()
    {
        ClickSound.Play();

        // A home screen that found the sound off has muted the listener too, which only the master switch undoes.
        if (Sound.IsSoundOn) Sound.SoundOff();
        else SoundButtonController.enableSound(true);
        ShowSwitches();
    }

    public void MusicClick()
    {
        ClickSound.Play();
        if (Sound.IsMusicOn)
        {
            Sound.StopAllMusic();
            Sound.MusicOff();
        }
        else
        {
            // Switching music on also has to start a track, because switching it off stopped them
            // all. The mode picks it: "bg_level" for LEVEL, "bg_playing" for the rest.
            Sound.MusicOn();
            Sound.PlayMusic(GameFirebaseConfig.Instance.TypeMode == TYPE_MODE.LEVEL ? "bg_level" : "bg_playing", isReload: true);
        }
        ShowSwitches();
    }

    void ShowSwitches()
    {
        btnSound.Image.Sprite = Sound.IsSoundOn ? s_sound_on : s_sound_off;
        btnMusic.Image.Sprite = Sound.IsMusicOn ? s_music_on : s_music_off;
    }

    static void OpenShop(int panel)
    {
        ClickSound.Play();
        TesselExecute.Instance.ShowCanvas(true);
        CanvasTessel.Instance.ShowShop(panel);
    }
}

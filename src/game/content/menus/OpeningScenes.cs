/*
 * Builds the splash and title scenes from one frame. Opening lays down the services, the backdrop
 * and a canvas with archers, logo and motto, then adds the controls and the controller it is
 * given. Splash passes a timed loading bar, Title a start button and a sound switch.
 */
namespace Brantle.Game.Content;

/// <summary>The splash and the title screen.</summary>
static class OpeningScenes
{
    const float BarWidth = 320;
    const float BarHeight = 22;

    /// <summary>
    /// Runs on time alone, not on real loading progress. The width starts at 22, the bar's own
    /// height, and ends two outlines short of 320; as the fill is pinned one outline from the left,
    /// one outline stays free on the right.
    /// </summary>
    static readonly Clip Loading = new Clip("Loading", 1.9f)
        .Track("", Channel.Width, (0, BarHeight), (1.9f, BarWidth - 2 * Theme.Outline, Ease.InOut));

    public static SceneObject[] Splash() => Opening(new SplashManager(),
        Kit.Surface("Loading", Skin.Pill, BarWidth, BarHeight,
            Kit.Surface("Fill", Skin.Pill, 0, BarHeight - 2 * Theme.Outline).Tinted(Theme.Gold)
                .Pinned(Anchor.Left, Theme.Outline).Playing(Loading))
        .Tinted(Theme.Ink).At(0, -270));

    public static SceneObject[] Title()
    {
        var title = new HelloScreenController();
        return Opening(title,
            Kit.Button("Start", Tone.Primary, Icon.Play, 320, 92).At(0, -200).Playing(Motion.Pulse)
                .OnClick(title, t => t.StartGame()),
            Kit.Picture("Sound", Icon.SoundOn.Sprite(), 64, 64).Pinned(Anchor.TopRight, -Theme.Margin, -Theme.Margin).Pressable()
                .With(new SoundButtonController { soundOn = Icon.SoundOn.Sprite(), soundOff = Icon.SoundOff.Sprite() }));
    }

    static SceneObject[] Opening(Component controller, params SceneObject[] controls) =>
    [
        ServicesContent.Root(),
        Scenery.Backdrop("home"),
        Kit.Canvas("Canvas", Order.Interface,
            HomeArt.Archer(Side.First, scale: 1.3f).At(-430, -150),
            HomeArt.Archer(Side.Second, scale: 1.3f).At(430, -150),
            HomeArt.Logo(760).At(0, 175),
            Kit.Text("Motto", "Pull back. Take aim. Let fly.", 32).At(0, 50).Playing(Motion.PopIn(0.25f)))
        .Holding(controls).With(controller),
    ];
}

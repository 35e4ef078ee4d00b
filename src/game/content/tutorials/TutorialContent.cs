namespace Brantle.Game.Content;

/// <summary>The steps of the tutorials, with their banners and the hand that shows what to do.</summary>
static class TutorialContent
{
    const float HandSize = 92;
    const float PullShown = 175;
    const float ConfettiApart = 220;

    // Above the player, on its side of the field: opponents may stand anywhere on the other side, pairs up to the coins.
    static readonly Vector2 BannerPlace = new(-300, 192);

    // Below every head, beside the item bar: the bomb falls onto the player through the place above.
    static readonly Vector2 LowBannerPlace = new(-80, -225);

    // The pull, at full power, that sends the first weapon's arrow into the head of the passive target.
    const float GuideAngle = 16.2f;
    const float GuideLeeway = 14;

    static readonly Vector2 Fingertip = new(0.31f, 0.92f);
    static readonly Color DragGreen = Color.Hex(0x1db600);

    static readonly Clip Tap = new Clip("Tap", 0.9f) { Loops = true }
        .Track("Hand", Channel.Y, (0, -54), (0.35f, -24, Ease.In), (0.45f, -24), (0.9f, -54, Ease.Out))
        .Track("Ripple", Channel.Scale, (0.35f, 0.5f), (0.9f, 1.6f, Ease.Out))
        .Track("Ripple", Channel.Alpha, (0.34f, 0), (0.35f, 1), (0.9f, 0));

    static readonly Clip Cheer = new Clip("Cheer", 3.2f)
        .Track("", Channel.Alpha, (2.8f, 1), (3.2f, 0))
        .Event(3.2f, view => view.Active = false);

    static readonly Sprite Ring = Sprite.Drawn("ring", (painter, area) => painter.Outline(area, Color.White, area.Width / 2, 5));

    /// <summary>The three steps of the match and the praise that follows them; also prepares the player's guided shot.</summary>
    public static SceneObject Match(SceneObject itemBar, SceneObject playerTemplate)
    {
        var control = playerTemplate.Below<DragConsoleController>(includeInactive: true)!;
        var perfectPull = Maths.Direction(GuideAngle) * control.maximumDragDistance;

        // The stage keeps its shape in every window, so one pull serves them all.
        control.initGuideVectors = [new(Screen.Stage.Width / Screen.Stage.Height, perfectPull)];
        control.guideMagnitudeRange = control.maximumDragDistance - control.minimumDragDistance;
        control.guideAngleRange = GuideLeeway;

        var guide = new GamePlayGuideController { itemPanelButton = itemBar.Below<ItemPanelButton>()! };
        return Kit.Group("Tutorial",
            Kit.Group("Steps",
                AimStep().As(out guide.aimGuide),
                BombStep(itemBar.Child("Corner/ItemPanel/Shield")).As(out guide.boomGuide),
                SuperArrowStep(itemBar.Child("Corner/ItemPanel/Super Arrow")).As(out guide.superDamageGuide)).With(guide),
            Praise().As(out guide.congratulationView));
    }

    /// <summary>The home screen's step: a hand that taps the play button until the player does.</summary>
    public static SceneObject HomeStep(SceneObject playButton)
    {
        var step = new PlayButtonGuideController { playTouchGuideButton = new() };
        var hand = TappingHand().Anchored(Anchor.Right, -44, -14).Turned(60);
        step.playTouchGuideView = Over(playButton, step.playTouchGuideButton, hand);
        return Kit.Group("Tutorial", Kit.Group("Play Step", step.playTouchGuideView).With(step).Inactive())
            .With(new StartMenuGuideController { playButtonGuide = step });
    }

    static SceneObject AimStep()
    {
        var hint = new Popup();
        var anyPress = new RectTransformTouch();
        anyPress.onTouchDown.Wire(hint, h => h.hide());
        return Kit.Group("Aim Step",
                Backstop(),
                Banner(Icon.Bow, "Drag back, then let go!", "Pull past the ring until the dots turn green"),
                Kit.Box("Hint", 0, 0, DraggingHand().Handed())
                    .With(new StateMachine { Graph = Motion.Dialog(Closing.Deactivates), RealTime = true })
                    .With(hint).With(anyPress).With(new FillScreen()).With(new AimingGuideViewController()).Inactive())
            .With(new AimingGuideController { aimingGuideView = hint }).Inactive();
    }

    static SceneObject BombStep(SceneObject shieldButton)
    {
        var step = new BoomGuideController();
        var press = new RectTransformTouch();
        var pointer = Over(shieldButton, press, TappingHand().Turned(180));
        press.onTouchDown.Wire(pointer, p => p.Active = false);

        // The bomb falls in the interface's canvas, where any depth would lift it over the pause menu.
        return Kit.Group("Bomb Step",
                Hazards.Bomb().Then(bomb => bomb.Depth = 0).Inactive().As(out step.boomTemplate),
                Kit.Group("Hint",
                        Banner(Icon.Shield, "A bomb! Tap the shield!", "It keeps you safe for five seconds", LowBannerPlace),
                        pointer)
                    .With(new BoomGuideViewController()).Inactive().As(out step.boomGuideView))
            .With(step).Inactive();
    }

    static SceneObject SuperArrowStep(SceneObject superArrowButton)
    {
        var step = new SuperDamageGuideController();
        var press = step.closeTouch = new();
        var sequel = Banner(Icon.Target, "Now let it fly!", "A hit to the head does double damage").Named("Sequel").Inactive();
        var hint = Kit.Group("Hint",
                Banner(Icon.Bolt, "Tap the super arrow!", "It powers up your next shot"),
                Over(superArrowButton, press, TappingHand().Turned(180)))
            .With(new SuperDamageGuideViewController()).Inactive().As(out step.superDamageGuideView);
        press.onTouchDown.Wire(hint, h => h.Active = false);
        press.onTouchDown.Wire(sequel, s => s.Active = true);
        return Kit.Group("Super Arrow Step", hint, sequel).With(step).Inactive();
    }

    static SceneObject Praise() => Kit.Group("Praise",
            Scenery.Confetti().At(BannerPlace.X - ConfettiApart, BannerPlace.Y).OnPlayersSide(),
            Scenery.Confetti().At(BannerPlace.X + ConfettiApart, BannerPlace.Y).OnPlayersSide(),
            Banner(Icon.Trophy, "You are ready!", "The next opponents shoot back"))
        .Playing(Cheer).Inactive();

    static SceneObject Banner(Icon icon, string title, string detail) => Banner(icon, title, detail, BannerPlace);

    // Takes no presses, so that a drag may begin on it. Its icon moves in the match's time, so that a pause stills it.
    static SceneObject Banner(Icon icon, string title, string detail, Vector2 place) =>
        Kit.Surface("Banner", Skin.Panel, 560, 104,
                Kit.Glyph(icon, 72).At(-222, 0).With(new ClipPlayer(Motion.Wiggle)),
                Kit.Text("Title", title, 32, width: 440).At(40, 17),
                Kit.Text("Detail", detail, 20, width: 440).Tinted(Theme.Mist).At(40, -21))
            .At(place.X, place.Y).OnPlayersSide().Playing(Motion.PopIn());

    /// <summary>Moves a part to the other side for a right-handed player, who stands on the right.</summary>
    static SceneObject OnPlayersSide(this SceneObject part)
    {
        var flip = part.Add(new RectTransformPositionFlip { rectTransforms = [part.Rect] });
        part.Add<RightHandDetectCallback>().onRightHand.Wire(flip, f => f.flipAllRectTransforms());
        return part;
    }

    /// <summary>An area that stays over a button, wherever that goes, and hears of presses on it.</summary>
    static SceneObject Over(SceneObject button, RectTransformTouch touch, SceneObject hand) =>
        Kit.Box("Pointer", 0, 0, hand).With(new RectransformFollowRectTransform { destination = button.Rect }).With(touch);

    static SceneObject Hand() => Kit.Picture("Hand", "scenery/pointing-hand", HandSize, HandSize).Pivoted(Fingertip);

    static SceneObject TappingHand() =>
        Kit.Box("Tap", 0, 0, Kit.Surface("Ripple", Ring, 76, 76).Tinted(Theme.Cream), Hand()).Playing(Tap);

    /// <summary>
    /// Presses, pulls as the guided shot needs it, holds and lets go, over and over, in the match's time, so that a pause
    /// stills it.
    /// </summary>
    static SceneObject DraggingHand()
    {
        const float pressed = 0.45f, pulled = 1.3f, released = 1.9f, end = 2.5f;
        var pull = -Maths.Direction(GuideAngle) * PullShown;
        var drag = new Clip("Drag", end) { Loops = true }
            .Track("Hand", Channel.X, (pressed, 0), (pulled, pull.X, Ease.InOut))
            .Track("Hand", Channel.Y, (pressed, 0), (pulled, pull.Y, Ease.InOut))
            .Track("Hand", Channel.Scale, (0, 1.3f), (0.35f, 1, Ease.In), (released, 1), (released + 0.2f, 1.3f, Ease.Out))
            .Track("Hand", Channel.Alpha, (0, 0), (0.15f, 1), (released + 0.25f, 1), (end, 0))
            .Track("Pull", Channel.Alpha, (0.3f, 0), (0.35f, 1), (released, 1), (released + 0.1f, 0))
            .Track("Pull/Line", Channel.Width, (pressed, 0), (pulled, PullShown, Ease.InOut));
        return Kit.Group("Demonstration", Kit.Box("Drag", 0, 0,
                Kit.Box("Pull", 0, 0,
                    Kit.Surface("Line", Skin.Pill, 0, 7).Pivoted(Anchor.Right).Turned(GuideAngle).Tinted(DragGreen),
                    Kit.Surface("Start", Ring, 40, 40).Tinted(DragGreen)),
                Hand())
            .At(20, -110).With(new ClipPlayer(drag)));
    }

    /// <summary>Unseen ground and walls in which a miss sticks, which brings the hint back.</summary>
    static SceneObject Backstop()
    {
        return new("Backstop", Slab(0, -400, 2400, 110), Slab(-1100, 600, 110, 2000), Slab(1100, 600, 110, 2000));

        static SceneObject Slab(float x, float y, float width, float height) =>
            new SceneObject("Slab") { Layer = Layers.Scenery }.At(x, y).With(new BoxCollider { Size = new(width, height) });
    }
}

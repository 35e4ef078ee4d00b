namespace Brantle.Game.Content;

/// <summary>The words in which a tree of objects is placed and wired. Each answers the object, so that they chain.</summary>
static class Building
{
    /// <summary>Escape handlers of this order answer before those of the screen behind them.</summary>
    public const int DialogEscapeOrder = 10;

    extension(SceneObject self)
    {
        /// <summary>Sets the offset from the anchor, which is the parent's middle unless changed.</summary>
        public SceneObject At(float x, float y) => self.Then(o => o.Rect.AnchoredPosition = new(x, y));

        /// <summary>
        /// Pins a point of the object (see <see cref="Anchor"/>) to the same point of its parent, with an offset.
        /// </summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0) => self.Anchored(anchor, x, y).Pivoted(anchor);

        /// <summary>Puts the object's pivot on a point of its parent, with an offset.</summary>
        public SceneObject Anchored(Vector2 anchor, float x = 0, float y = 0) =>
            self.Then(o => o.Rect.AnchorMin = o.Rect.AnchorMax = anchor).At(x, y);

        public SceneObject Pivoted(Vector2 pivot) => self.Then(o => o.Rect.Pivot = pivot);

        public SceneObject Sized(float width, float height) => self.Then(o => o.Rect.Size = new(width, height));

        /// <summary>Fills the parent, but for a margin.</summary>
        public SceneObject Stretched(float margin = 0) => self.Stretched(margin, margin, margin, margin);

        public SceneObject Stretched(float left, float top, float right, float bottom) => self.Then(o =>
        {
            (o.Rect.AnchorMin, o.Rect.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            o.Rect.SetOffsets(new(left, bottom), new(-right, -top));
        });

        public SceneObject Named(string name) => self.Then(o => o.Name = name);

        public SceneObject Inactive() => self.Then(o => o.Active = false);

        public SceneObject Turned(float angle) => self.Then(o => o.LocalAngle = angle);

        public SceneObject Scaled(float scale) => self.Then(o => o.LocalScale = new(scale));

        public SceneObject Tinted(Color color) => self.Then(o => o.Need<Graphic>().Color = color);

        /// <summary>Aligns a label's text or a layout's children.</summary>
        public SceneObject Aligned(Vector2 align) => self.Then(o =>
        {
            o.Get<Label>()?.Align = align;
            o.Get<Layout>()?.Align = align;
        });

        /// <summary>Keeps its own place in a row, column or dialog that lines up its children.</summary>
        public SceneObject Floating() => self.With(new OutsideLayout());

        /// <summary>Stops presses from reaching what lies behind.</summary>
        public SceneObject Solid() =>
            self.Then(o => (o.Get<Graphic>() ?? o.Add(new Image { Color = Color.Clear })).TakesPointer = true);

        /// <summary>Makes any object a button, with the kit's hover, press and click sound.</summary>
        public SceneObject Pressable() => self.Solid().With(new Button()).With(new ButtonLurchController());

        /// <summary>Plays a clip from the moment it is shown, also in a pause.</summary>
        public SceneObject Playing(Clip clip) => self.With(new ClipPlayer(clip) { RealTime = true });

        /// <summary>
        /// Wires the first button at or below the object. The lambda reaches the scene through its parameter only.
        /// </summary>
        public SceneObject OnClick<T>(T target, Action<T> call) where T : SceneItem =>
            self.Then(o => o.Below<Button>(includeInactive: true)!.Clicked.Wire(target, call));

        /// <summary>Wires the back key for as long as the object is shown.</summary>
        public SceneObject OnEscape<T>(T target, Action<T> call, int order = DialogEscapeOrder) where T : SceneItem =>
            self.Then(o => o.Add(new EscapeDetector { invokeOrder = order }).onEscape.Wire(target, call));

        /// <summary>Hands out the object from inside a tree, to a controller's field or a local.</summary>
        public SceneObject As(out SceneObject reference) => reference = self;

        /// <summary>Hands out the first component of a kind at or below the object.</summary>
        public SceneObject As<T>(out T component) where T : Component
        {
            component = self.Below<T>(includeInactive: true) ?? self.Need<T>();
            return self;
        }

        /// <summary>Any other setting.</summary>
        public SceneObject Then(Action<SceneObject> setting)
        {
            setting(self);
            return self;
        }
    }
}

/*
 * Gathers the values of a player's clips in slots, one for each pairing of path and channel, so
 * that clips that move the same thing meet there before the object is touched. For each pose the
 * player calls Mix for its playing clips, lowest layer first, and then Apply once, which writes
 * the touched slots and readies them for the next pose. A slot's base outlasts the pose: fades
 * start from it and additive clips are laid over it.
 */
namespace Brantle.Platform;

/// <summary>Mixes clips, from the lowest layer up, and writes the result to the objects that their tracks name.</summary>
sealed class PoseMixer
{
    readonly List<Slot> _slots = [];
    readonly List<Slot> _touched = [];

    public Slot SlotFor(string path, Channel channel)
    {
        foreach (var slot in _slots)
        {
            if (slot.Key == (channel, path)) return slot;
        }
        _slots.Add(new(path, channel));
        return _slots[^1];
    }

    public void Mix(ClipState state, SceneObject root)
    {
        var presence = state.Presence;
        for (var i = 0; i < state.Slots.Count; i++)
        {
            // Slots are made from the clip's tracks in order, so one index serves both.
            var slot = state.Slots[i];
            if (!slot.Bind(root)) continue;
            // Listed once per pose however many clips reach it, and only once bound, so Write can
            // count on a target.
            if (!slot.Touched) _touched.Add(slot);
            var value = state.Clip.Tracks[i].Curve.At(state.Time);
            // Kept out of the base, which would otherwise grow by the offset at each pose.
            if (state.Clip.Additive) slot.Offset += value * state.Weight;
            else slot.Blend(value, state.Weight, presence);
            slot.Touched = true;
        }
    }

    public void Apply()
    {
        foreach (var slot in _touched) slot.Write();
        _touched.Clear();
    }

    /// <summary>One channel of one object.</summary>
    public sealed class Slot(string path, Channel channel)
    {
        SceneObject? _target;
        float _base;
        float _fadeFrom;
        bool _blended;

        public (Channel, string) Key => (channel, path);
        public bool Touched { get; set; }
        public float Offset { get; set; }

        // Looked up again when the object has gone: a figure's parts are swapped while its clips play.
        public bool Bind(SceneObject root)
        {
            if (_target is { IsGone: false, IsDoomed: false }) return true;
            _target = root.Find(path);
            // Mixing and any fade under way go on from the new object's own state.
            if (_target is not null) _base = _fadeFrom = Read(_target);
            return _target is not null;
        }

        public void BeginFade() => _fadeFrom = _base;

        /// <summary>
        /// The first clip of a pose ignores its weight; later ones are weighed against the base so
        /// far. If a lower layer left 10, then 20 at weight 0.25 gives 12.5, and presence 0.5 with
        /// a fade from 4 makes the base 8.25.
        /// </summary>
        public void Blend(float value, float weight, float presence)
        {
            if (_blended) value = float.Lerp(_base, value, weight);
            // An on/off state does not fade; it switches at once.
            _base = channel == Channel.Active ? value : float.Lerp(_fadeFrom, value, presence);
            _blended = true;
        }

        public void Write()
        {
            // Taken before the reset below, which clears the offset.
            var (target, value) = (_target!, _base + Offset);
            (Touched, _blended, Offset) = (false, false, 0);
            switch (channel)
            {
                case Channel.X: Place(target, PlaceOf(target) with { X = value }); break;
                case Channel.Y: Place(target, PlaceOf(target) with { Y = value }); break;
                case Channel.Angle: target.LocalAngle = value; break;
                // Sets both axes, so a ScaleY slot for the same object holds only if it is written
                // later.
                case Channel.Scale: target.LocalScale = new(value); break;
                case Channel.ScaleY: target.LocalScale = target.LocalScale with { Y = value }; break;
                case Channel.Swell: target.Swell = value; break;
                case Channel.Alpha: target.Alpha = Maths.Clamp01(value); break;
                case Channel.Width: target.Rect.Width = value; break;
                case Channel.Active: target.Active = value > 0.5f; break;
            }
        }

        float Read(SceneObject target) => channel switch
        {
            Channel.X => PlaceOf(target).X,
            Channel.Y => PlaceOf(target).Y,
            Channel.Angle => target.LocalAngle,
            Channel.Scale => target.LocalScale.X,
            Channel.ScaleY => target.LocalScale.Y,
            Channel.Swell => target.Swell,
            Channel.Alpha => target.Alpha,
            Channel.Width => target.Rect.Width,
            _ => target.Active ? 1 : 0,
        };

        static Vector2 PlaceOf(SceneObject target) => target.OwnRect?.AnchoredPosition ?? target.LocalPosition;

        static void Place(SceneObject target, Vector2 place)
        {
            if (target.OwnRect is { } rect) rect.AnchoredPosition = place;
            else target.LocalPosition = place;
        }
    }
}

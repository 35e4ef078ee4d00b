/*
 * Checks the components that answer collider contacts: relays that raise hooks, a wall that
 * destroys what touches it, fitters that size colliders to a rectangle, and a draggable token.
 * Each test builds a small scene through Lab or Headless and, where needed, drives it with
 * simulated time or a pointer drag. It then compares what the hooks recorded, which objects remain
 * or where they ended up. The scene host is disposed when its test ends.
 */
namespace Brantle.Tests;

public sealed class ContactRelayTests
{
    [Theory]
    [InlineData("", "", false, "Ground", true)]
    [InlineData("", "Player", false, "Player", true)]
    [InlineData("", "Player", false, "Ground", false)]
    [InlineData("Enemy", "Player", false, "Enemy", false)]
    [InlineData("Enemy", "Player", false, "Ground", true)]
    [InlineData("Parent", "", false, "Ground", true)]
    [InlineData("Parent", "", true, "Ground", false)]
    [InlineData("", "Parent", true, "", true)]
    public void A_relay_passes_on_the_contacts_that_its_lists_allow(
        string ignore, string accept, bool parents, string tag, bool relayed)
    {
        using var lab = new Lab();
        var relay = new TriggerEnterExitCallback2D { ignoreTags = Tags(ignore), acceptTags = Tags(accept) };
        relay.affectToParent = parents;
        List<SceneObject> heard = [];
        relay.onTriggerEnter.Add((_, other) => heard.Add(other.Object));
        relay.onTriggerExit.Add((_, other) => heard.Add(other.Object));
        Lab.Put(default, new CircleCollider { Radius = 10, IsTrigger = true }, relay);
        var shaft = Lab.Shaft(new(-50, 0), 300).Then(o => o.Tag = tag);
        // The shaft has a parent tagged "Parent" in each row, but that tag counts only when
        // parents is true. So ignoring "Parent" lets the shaft through in one row and blocks it in
        // the next, and the last row is accepted although the shaft's own tag is empty.
        Scenes.Add(new SceneObject("Quiver", shaft) { Tag = "Parent" });
        lab.Run(0.5f);

        // Both hooks write to one list, so a relayed pass gives two entries, one for entering and
        // one for leaving. The run must be long enough for the shaft to come out on the far side.
        Assert.Equal(relayed ? [shaft, shaft] : [], heard);

        static string[] Tags(string one) => one == "" ? [] : [one];
    }

    [Fact]
    public void Each_kind_of_relay_raises_the_hooks_of_its_own_moments()
    {
        using var lab = new Lab();
        var (overlap, touch, edges) = (new TriggerCallback2D(), new CollisionCallback2D(), new CollisionEnterExitCallback2D());
        List<string> heard = [];
        Note(overlap.onTriggerEnter, "enter", overlap.onTriggerExit, "exit");
        Note(touch.onCollisionEnter, "hit", touch.onCollisionExit, "part");
        Note(edges.onCollisionEnter, "hit too", edges.onCollisionExit, "part too");
        overlap.onTriggerStay.Add((_, _) => heard.Add("stay"));
        touch.onCollisionStay.Add((_, _) => heard.Add("rest"));
        Lab.Put(new(0, 60), new CircleCollider { Radius = 5, IsTrigger = true }, overlap);
        // The order of touch and edges matters, since "hit" is expected before "hit too" and
        // "part" before "part too".
        Lab.Put(default, new BoxCollider { Size = new(200, 20) }, touch, edges);

        var ball = Lab.Put(new(0, 90), new Body(), new CircleCollider { Radius = 10 });
        lab.Run(1);
        ball.Need<Body>().Velocity = new(0, 60);
        lab.Run(0.2f);

        // Distinct keeps first occurrences in order, so the repeated "stay" and "rest" count once.
        // The trigger reaches down to 55 and the ball is clear of it at a height of 45, well
        // before it lands with its centre near 20, which is why "exit" precedes "hit".
        Assert.Equal(["enter", "stay", "exit", "hit", "hit too", "rest", "part", "part too"], heard.Distinct());

        void Note<T>(Hook<SceneObject, T> start, string started, Hook<SceneObject, T> end, string ended)
        {
            start.Add((_, _) => heard.Add(started));
            end.Add((_, _) => heard.Add(ended));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_destroying_wall_takes_whatever_touches_it(bool isTrigger)
    {
        using var lab = new Lab();
        var wall = Lab.Put(default, new BoxCollider { Size = new(20), IsTrigger = isTrigger }, new DestroyEverythingController());
        Lab.Shaft(new(-50, 0), 300);
        lab.Run(0.5f);

        Assert.Equal([wall], Scenes.Roots);
    }

    [Fact]
    public void Fitters_follow_their_rectangle_and_leave_an_object_without_one_alone()
    {
        using var lab = new Lab();
        var upright = new CapsuleColliderFitter { axis = CapsuleColliderFitter.Axis.Vertical };
        var (lying, circle, bare) = (new CapsuleColliderFitter(), new CircleColliderFitter(), new BoxColliderFitter());
        var frame = Kit.Box("Frame", 10, 10,
            Kit.Group("A").With(upright), Kit.Group("B").Pivoted(Anchor.Left).With(lying).With(circle));
        Scenes.Add(frame).Sized(100, 40);
        Lab.Put(default, bare);

        // The capsule's long side is the rectangle's own side plus the other one: 40 + 100 = 140
        // upright, and 100 + 40 = 140 lying.
        Assert.Equal((new Vector2(100, 140), false), (upright.capsuleCollider.Size, upright.capsuleCollider.Horizontal));
        Assert.Equal((new Vector2(140, 40), true), (lying.capsuleCollider.Size, lying.capsuleCollider.Horizontal));
        // The radius is half the shorter side, 40 / 2. The pivot lies on the left edge, so the
        // centre is 100 / 2 = 50 to its right.
        Assert.Equal((20, new Vector2(50, 0)), (circle.boxCollider.Radius, circle.boxCollider.Offset));
        Assert.Equal(Vector2.One, bare.boxCollider.Size);
    }

    [Fact]
    public void A_draggable_is_carried_only_by_a_drag_that_begins_on_its_collider()
    {
        using var game = Headless.Launch();
        var token = Lab.Thing(default, new CircleCollider { Radius = 20 }, new Draggable());
        // The pointer crosses the token on its way, yet it pressed down 100 away from a collider
        // of radius 20, so nothing moves.
        game.Open(token).Drag(new(-100, 0), new(100, 0));
        Assert.Equal(default, token.Position);

        game.Drag(new(10, 0), new(200, 50));
        // The token ends exactly under the pointer; the 10 units between its centre and the point
        // of grabbing are not kept.
        Assert.Equal(new(200, 50), token.Position);
    }
}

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
        Scenes.Add(new SceneObject("Quiver", shaft) { Tag = "Parent" });
        lab.Run(0.5f);

        Assert.Equal(relayed ? [shaft, shaft] : [], heard);

        static string[] Tags(string one) => one == "" ? [] : [one];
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

        Assert.Equal((new Vector2(100, 140), false), (upright.capsuleCollider.Size, upright.capsuleCollider.Horizontal));
        Assert.Equal((new Vector2(140, 40), true), (lying.capsuleCollider.Size, lying.capsuleCollider.Horizontal));
        Assert.Equal((20, new Vector2(50, 0)), (circle.boxCollider.Radius, circle.boxCollider.Offset));
        Assert.Equal(Vector2.One, bare.boxCollider.Size);
    }

    [Fact]
    public void A_draggable_is_carried_only_by_a_drag_that_begins_on_its_collider()
    {
        using var game = Headless.Launch();
        var token = Lab.Thing(default, new CircleCollider { Radius = 20 }, new Draggable());
        game.Open(token).Drag(new(-100, 0), new(100, 0));
        Assert.Equal(default, token.Position);

        game.Drag(new(10, 0), new(200, 50));
        Assert.Equal(new(200, 50), token.Position);
    }
}

namespace Brantle.Playtest;

sealed partial class Headless
{
    /// <summary>An endless run whose first opponent has arrived, and only stands there.</summary>
    public Headless IntoTruce()
    {
        IntoEndless().RunUntil(() => Bot.Opponents.Count > 0);
        Scenes.FindAll<AutomaticStickmanController>().ForEach(shooter => shooter.Remove());
        Run(1);
        return this;
    }

    /// <summary>Puts an active copy of something at a point of the field.</summary>
    public SceneObject Drop(SceneObject template, float x, float y) =>
        template.Clone(Find("Field")).Then(copy => (copy.Position, copy.Active) = (new(x, y), true));

    /// <summary>A stage on which one opponent stands at the origin, and does nothing.</summary>
    public QuillfenCharacter OpenTarget(Weapon weapon, bool facesRight)
    {
        var holder = Fighters.Opponent(facesRight).As(out StickmanUpdater updater);
        (updater.stickmanName, holder.Active) = (weapon.Name, true);
        Open(Scenery.Backdrop("endless"), Kit.Canvas("Field", Order.Stage, Arena.Bounds(), holder)).Run(0.6f);
        return updater.stickman;
    }

    /// <summary>Sends an arrow into a bone from close in front, and answers it once it has struck or missed.</summary>
    public ArrowController Strike(QuillfenCharacter victim, Bone bone, float speed = 650)
    {
        var way = victim.archer.FacesLeft ? 1 : -1;
        var mark = victim.archer.Object.Child<Collider>(bone.LimbPath).Bounds.Center;
        var arrow = Drop(Projectiles.Build(Weapons.Bow.Missile), mark.X - way * 110, mark.Y).Need<ArrowController>();
        (arrow.Object.Layer, arrow.Object.LocalScale, arrow.rigidBody.GravityScale) = (Layers.ArrowA, new(way, 1), 0);
        arrow.onHit.Add(victim.archer.arrowHit);
        arrow.shot(speed);
        TryRunUntil(() => arrow.status == ArrowController.ArrowStatus.fixedjoint, 0.5f);
        return arrow;
    }
}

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
}

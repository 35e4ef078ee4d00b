namespace Brantle.Game;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderItem : LeaderView
{
    public SceneObject textPosition = null!;
    public SceneObject profile_pic = null!;

    /// <summary>The marks of the first places, of which a row shows its own.</summary>
    public SceneObject[] podium = [];

    protected override SceneObject Picture => profile_pic;
    protected override string LevelFormat => "Level: {0:n0}\n\nScore: {1:n0}";

    public void SetLeader(int position, LeaderConfig record, TYPE_MODE board)
    {
        textPosition.Need<Label>().Text = Digits.Of(position);
        for (var i = 0; i < podium.Length; i++) podium[i].Active = position == i + 1;
        Show(record, board);
    }
}

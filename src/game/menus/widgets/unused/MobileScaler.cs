namespace Brantle.Game;

/// <summary>Has its canvas match the height of a wide window and the width of any other, so that the whole stage shows.</summary>
public sealed class MobileScaler : Component
{
    public float scaler;
    public int width;
    public int height;

    protected override void OnStart()
    {
        (width, height) = (Screen.Width, Screen.Height);
        Object.Need<CanvasScaler>().Match = GetMatch(width, height, Screen.Stage.Width, Screen.Stage.Height);
    }

    public static float GetMatch(int width, int height, float referenceWidth, float referenceHeight) =>
        width / referenceWidth > height / referenceHeight ? 1 : 0;
}

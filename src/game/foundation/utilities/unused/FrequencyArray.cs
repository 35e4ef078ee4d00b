namespace Brantle.Game;

/// <summary>Draws a value with chances in proportion to the frequencies given with the values.</summary>
public sealed class FrequencyArray<T>
{
    public readonly Element[] List;

    /// <summary>0, and then the running sums of the frequencies.</summary>
    public readonly float[] FrequencyPosition;

    public FrequencyArray(params Element[] list)
    {
        List = list;
        FrequencyPosition = new float[list.Length + 1];
        for (var i = 0; i < list.Length; i++) FrequencyPosition[i + 1] = FrequencyPosition[i] + list[i].Frequency;
    }

    public float FrequencyLength => FrequencyPosition[^1];

    public T? GetRandomValue()
    {
        var draw = Rng.Range(0, FrequencyLength);
        for (var i = 0; i < List.Length; i++)
        {
            if (FuncMath.isBeetween(draw, FrequencyPosition[i], FrequencyPosition[i + 1])) return List[i].Value;
        }
        return default;
    }

    public readonly record struct Element(float Frequency, T Value);
}

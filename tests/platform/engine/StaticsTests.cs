/*
 * Checks that static state belongs to one launch: a PerLaunch value written in one launch is read
 * back on a worker thread and returns to its factory's 3 after a restart, and reflection lists
 * static fields that could outlast a launch.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brantle.Tests;

public class StaticsTests
{
    static readonly PerLaunch<int> Lives = new(() => 3);

    [Fact]
    public async Task A_static_is_shared_with_the_workers_of_its_launch_and_is_fresh_in_the_next()
    {
        using var host = Bare.Launch();
        Lives.Value = 1;
        Assert.Equal(1, await Task.Run(() => Lives.Value));

        host.Restart();
        Assert.Equal(3, Lives.Value);
    }

    [Fact]
    public void No_static_field_can_carry_a_value_from_one_launch_into_the_next()
    {
        // Readonly and constant fields pass, so a readonly PerLaunch is allowed. A SceneItem field
        // is listed even when readonly, since the fixed reference would keep an old launch's
        // object.
        var loose =
            from type in typeof(Engine).Assembly.GetTypes().Concat(typeof(GameContent).Assembly.GetTypes())
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
                && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where field is { IsInitOnly: false, IsLiteral: false } || field.FieldType.IsAssignableTo(typeof(SceneItem))
            select $"{type.Name}.{field.Name}";

        Assert.Empty(loose);
    }
}

/*
 * Checks WarmUp.IsCompiledAhead against a framework assembly, which must pass, and this test
 * assembly, which must fail.
 */
using System.Reflection;
using Brantle.Desktop;

namespace Brantle.Tests;

public sealed class WarmUpTests
{
    [Fact]
    public void Only_an_assembly_whose_file_holds_code_compiled_ahead_counts_as_compiled_ahead()
    {
        var own = typeof(WarmUpTests).Assembly;
        Assert.True(WarmUp.IsCompiledAhead(typeof(Enumerable).Assembly));
        Assert.False(WarmUp.IsCompiledAhead(own));
        // Loaded from bytes, an assembly has no file location.
        Assert.False(WarmUp.IsCompiledAhead(Assembly.Load(File.ReadAllBytes(own.Location))));
    }
}

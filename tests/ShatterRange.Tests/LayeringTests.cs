using System.Reflection;
using System.Runtime.CompilerServices;
using ShatterRange.Platform.Core;

namespace ShatterRange.Tests;

/// <summary>The engine knows nothing of the game: no game text in it, and nothing of its inside open to the game.</summary>
public sealed class LayeringTests
{
    private static readonly Assembly EngineAssembly = typeof(Engine).Assembly;

    [Fact]
    public void Engine_OpensItsInternalsToTheTestsOnly()
    {
        var friends = EngineAssembly.GetCustomAttributes<InternalsVisibleToAttribute>().Select(a => a.AssemblyName);

        Assert.Equal(["ShatterRange.Platform.Tests"], friends);
    }

    [Theory]
    [InlineData("MenuStrings")]
    [InlineData("KeyHints")]
    public void GameText_LivesInTheGame(string typeName)
    {
        Assert.DoesNotContain(EngineAssembly.GetTypes(), t => t.Name == typeName);
        Assert.Contains(typeof(ShatterRange.Program).Assembly.GetTypes(), t => t.Name == typeName);
    }
}

using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Services;

[Collection("Engine")]
public sealed class LinkTests
{
    [Theory]
    [InlineData("https://play.example.com/store/apps/details?id=com.example.range")]
    [InlineData("http://example.com")]
    [InlineData("HTTPS://Example.com/Path")]
    [InlineData("https://example.com/details?id=x&referrer=utm_source%3DShatterRange%26utm_medium%3DMainMenu")]
    [InlineData("https://example.com/a;b$(c)|d&e")]
    public void Filter_AcceptsWebLinks(string text) => Assert.True(LinkFilter.TryAccept(text, out _, out _));

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("relative/page.html")]
    [InlineData("example.com")]
    [InlineData("ftp://example.com/file")]
    [InlineData("https://example.com/a b")]
    [InlineData(" https://example.com")]
    [InlineData("https://example.com/\"; rm -rf ~")]
    [InlineData("https://example.com/'x'")]
    [InlineData("https://example.com/\nsecond-line")]
    [InlineData("https://")]
    [InlineData("https://user:secret@example.com")]
    [InlineData("--help")]
    public void Filter_RefusesEverythingElse(string? text)
    {
        Assert.False(LinkFilter.TryAccept(text, out var link, out string reason));
        Assert.Null(link);
        Assert.NotEmpty(reason);
    }

    [Fact]
    public void OpenUrl_RecordsAcceptedLinks_AndLogsRefusals()
    {
        using var fixture = new EngineFixture();
        var opener = (RecordingLinkOpener)fixture.Engine.Services.LinkOpener;

        Application.OpenUrl("https://example.com/game");
        Application.OpenUrl("javascript:alert(1)");

        Assert.Equal(["https://example.com/game"], opener.Links);
        Assert.Single(fixture.Engine.Log.Lines, l => l.StartsWith("Warning: Link refused", StringComparison.Ordinal));
    }

    [Fact]
    public void DesktopOpener_PassesTheLinkAsOneArgument_WithoutAShell()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var fixture = new EngineFixture();
        string bin = Path.Combine(fixture.DataDirectory, "bin");
        string seen = Path.Combine(fixture.DataDirectory, "args.txt");
        Directory.CreateDirectory(bin);
        string fake = Path.Combine(bin, DesktopLinkOpener.OpenerProgram);
        File.WriteAllText(fake, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$@\" > '{seen}'\n");
        File.SetUnixFileMode(fake, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        string? path = Environment.GetEnvironmentVariable("PATH");
        Environment.SetEnvironmentVariable("PATH", bin + Path.PathSeparator + path);
        try
        {
            fixture.Engine.Services.LinkOpener = new DesktopLinkOpener();
            const string link = "https://example.com/a;touch$(x)&b=|c";
            Assert.True(fixture.Engine.Services.OpenLink(link));

            Assert.True(SpinWait.SpinUntil(() => File.Exists(seen) && File.ReadAllLines(seen).Length == 2, TimeSpan.FromSeconds(10)));
            Assert.Equal(["1", new Uri(link).AbsoluteUri], File.ReadAllLines(seen));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
    }

    [Fact]
    public void MissingDesktopOpener_IsLogged_NotThrown()
    {
        using var fixture = new EngineFixture();
        string? path = Environment.GetEnvironmentVariable("PATH");
        Environment.SetEnvironmentVariable("PATH", fixture.DataDirectory);
        try
        {
            fixture.Engine.Services.LinkOpener = new DesktopLinkOpener();

            Assert.False(fixture.Engine.Services.OpenLink("https://example.com"));
            Assert.Contains(fixture.Engine.Log.Lines, l => l.Contains("couldn't be opened", StringComparison.Ordinal));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
    }

    [Fact]
    public void Quit_SavesTheStoreAndEndsTheRun()
    {
        using var fixture = new EngineFixture();
        PrefsStore.SetInt("Cash", 40);

        Application.Quit();

        Assert.True(fixture.Engine.QuitRequested);
        Assert.False(fixture.Engine.Store.HasUnsavedChanges);
        Assert.True(File.Exists(Path.Combine(fixture.DataDirectory, PrefsFile.FileName)));
    }
}

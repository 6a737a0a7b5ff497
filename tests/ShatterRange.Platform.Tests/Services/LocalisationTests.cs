using ShatterRange.Platform.Core;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.Tests.Core;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.Services;

[Collection("Engine")]
public sealed class LocalisationTests
{
    [Fact]
    public void ChosenLanguage_IsKeptAsTextUnderItsOwnKey_AcrossRuns()
    {
        using var folder = new TempFolder();
        using (folder.StartEngine())
        {
            Assert.Equal(Language.English, Localisation.Current);
            PrefsStore.SetInt("Language", 0);

            Assert.True(Localisation.Select("de"));
        }

        using var next = folder.StartEngine();
        Assert.Equal(Language.German, Localisation.Current);
        Assert.Equal("de", PrefsStore.GetString(LocalisationService.StoreKey));
        Assert.Equal(0, PrefsStore.GetInt("Language"));
    }

    [Fact]
    public void LocalisedText_AddedDuringPlay_ShowsItsKeyAsSoonAsItIsSet()
    {
        using var fixture = new EngineFixture();
        fixture.Engine.Services.Localisation.Strings = new StringTable(new Dictionary<string, string[]> { ["claim"] = ["CLAIM", "RECLAMAR"] });
        Localisation.Select("es");
        var label = new SceneObject("claimLabel").AddComponent<Text>();

        label.SceneObject.AddComponent<LocalisedText>().Key = "claim";

        Assert.Equal("RECLAMAR", label.Value);
    }

    [Fact]
    public void UnknownLanguage_IsRefusedWithALogLine()
    {
        using var fixture = new EngineFixture();
        Localisation.Select("fr");

        Assert.False(Localisation.Select("klingon"));

        Assert.Equal(Language.French, Localisation.Current);
        Assert.Single(fixture.Engine.Log.Lines, l => l.Contains("klingon", StringComparison.Ordinal));
    }

    [Fact]
    public void PanelButtons_ChangeTheLanguage_AndTextsFollow()
    {
        var chosen = new List<Language>();
        Text? label = null;
        using var fixture = new EngineFixture(() =>
        {
            Engine.Current.Services.Localisation.Strings = new StringTable(new Dictionary<string, string[]>
            {
                ["start"] = ["START", "JUGAR", "JOUER", "SPIELEN", "JOGAR", "BAŞLA"],
            });
            var canvas = new SceneObject("canvas");
            canvas.AddComponent<Canvas>();
            var panel = new SceneObject("selectLanguage", canvas);
            panel.AddComponent<UiElement>();
            panel.AddComponent<LanguagePanel>().LanguageSelected += chosen.Add;
            var start = new SceneObject("startLabel", canvas);
            label = start.AddComponent<Text>();
            start.AddComponent<LocalisedText>().Key = "start";
        });
        Assert.Equal("START", label!.Value);

        fixture.Engine.Ui.Click(LanguagePanel.ButtonPrefix + "es");

        Assert.Equal([Language.Spanish], chosen);
        Assert.Equal("JUGAR", label.Value);
        Assert.Equal(Language.All.Count, SceneObject.FindAll<Button>().Count);
    }

    [Fact]
    public void StringTable_ShowsAMissingKeyAsItself_AndFallsBackToTheFirstColumn()
    {
        var table = new StringTable(new Dictionary<string, string[]> { ["ok"] = ["OK"] });

        Assert.Equal("missing.key", table.Get("missing.key", Language.Turkish));
        Assert.Equal("OK", table.Get("ok", Language.Turkish));
        Assert.Equal("start", StringTable.Empty.Get("start", Language.English));
    }
}

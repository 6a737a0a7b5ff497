using ShatterRange.Frontend;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.UI;
using ShatterRange.Scenes;
using ShatterRange.State;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Frontend;

/// <summary>
/// Every text a player can read, on every page, panel and pop-up of every scene (shown or not yet
/// shown), reads in each language of the language panel: it differs from its English self, or the
/// string table gives it as the same on purpose, or it is one of the design's own fixed texts, or it
/// holds no words at all (figures, signs).
/// </summary>
[Collection("Engine")]
public sealed class TranslationTests
{
    /// <summary>Texts the design gives as they are, names that are names in every language, and what the game does not write.</summary>
    private static readonly HashSet<string> SameInEveryLanguage =
    [
        // The design's own words.
        "Tap To Play", "WEAPON IS UPGARDED....", "UPGRADE YOUR GUN", "Assets are Loading...", "Please Wait.....",
        "Assets are loading.....", " You can play more exciting levels.....",

        // Names.
        "SHATTER RANGE", "ZEPHYR LOOP", "HAYWHISTLE", "SIR QUILLBY", "TUMBLEFIN",
        .. Language.All.Select(l => l.Name),
    ];

    public static TheoryData<string> OtherLanguages() => [.. Language.All.Skip(1).Select(l => l.Code)];

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void EveryShownText_ReadsInTheLanguage(string code)
    {
        var english = ShownTexts(Language.English.Code);
        var translated = ShownTexts(code);

        var untranslated = english
            .Where(e => translated.TryGetValue(e.Key, out string? shown) && shown == e.Value && NeedsTranslation(e.Value))
            .Select(e => $"{e.Key}: \"{e.Value}\"")
            .Distinct()
            .ToList();
        Assert.True(untranslated.Count == 0, $"{untranslated.Count} texts still in English in '{code}':\n{string.Join('\n', untranslated)}");
    }

    /// <summary>A text is shown through the table once it is in the language: a translation that is another row's English text must not turn into that row.</summary>
    [Fact]
    public void TranslatedText_ShowsAsItself()
    {
        var table = MenuStrings.Table;
        var turned = table.Keys
            .SelectMany(key => Language.All.Select(l => (Text: table.Get(key, l), Language: l)))
            .Where(t => table.Get(t.Text, t.Language) != t.Text)
            .Select(t => $"{t.Language.Code}: {t.Text}");

        Assert.Empty(turned);
    }

    // A single letter is a sign ("X" closes a panel); a text the table holds is the same in a language on purpose.
    private static bool NeedsTranslation(string english) =>
        english.Count(char.IsLetter) > 1 && !SameInEveryLanguage.Contains(english) && !MenuStrings.Table.Has(english)
        && !english.StartsWith("Lvl : ", StringComparison.Ordinal);

    /// <summary>What every text object of every scene shows in the language, by the object's path; the gameplay scene in each mode.</summary>
    private static Dictionary<string, string> ShownTexts(string code)
    {
        var shown = new Dictionary<string, string>();
        using var game = GameHarness.Start();
        game.Store.SetInt(Keys.Once, 1);
        game.Engine.Services.Localisation.Select(code);

        game.Boot();
        game.Step();
        Collect(game, "boot", shown);
        game.LoadScene(GameScenes.Menu);
        game.Step(2);
        Collect(game, "menu", shown);
        foreach (var mode in new[] { PlayMode.Level, PlayMode.DontMiss, PlayMode.Arcade })
        {
            game.StartLevel(mode, mode == PlayMode.Arcade ? null : 6);
            Collect(game, mode.ToString(), shown);
        }

        return shown;
    }

    private static void Collect(GameHarness game, string scene, Dictionary<string, string> shown)
    {
        foreach (var obj in game.ActiveScene!.Objects)
        {
            if (obj.GetComponent<Text>() is { } text)
            {
                string path = obj.Name;
                for (var parent = obj.Transform.Parent; parent is not null; parent = parent.Parent)
                {
                    path = parent.SceneObject.Name + "/" + path;
                }

                shown[$"{scene}:{path}"] = text.Shown;
            }
        }
    }
}

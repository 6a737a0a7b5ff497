using ShatterRange.Gameplay;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.State;

namespace ShatterRange.Frontend;

/// <summary>The level-selection page: locks on the levels not yet open, the hand hint, and the level pick that loads "GamePlay".</summary>
public sealed class LevelSelecion : Component
{
    /// <summary>Lock overlay of level i+1 at index i.</summary>
    public List<SceneObject> locks = [];

    /// <summary>Hidden when the page starts and when a level is picked.</summary>
    public SceneObject levels = null!;

    /// <summary>Loading panel of the level-selection loader.</summary>
    public SceneObject loading = null!;

    /// <summary>Hand hint (key "lvlClickHand").</summary>
    public SceneObject hand = null!;

    public AudioSource BtnClickSound = null!;

    public Slider sl = null!;

    public Text texxt = null!;

    /// <summary>Copy of "Level" taken at start.</summary>
    public int level;

    /// <summary>The button handler of each level button, with the level's number (from 1). Locked levels are covered by their lock, so it does not test it.</summary>
    public void playGameLevel(int number)
    {
        if (PrefsStore.GetInt(Keys.LvlClickHand) == 0)
        {
            hand.SetActive(false);
            PrefsStore.SetInt(Keys.LvlClickHand, 1);
        }

        btnClickSound();
        PrefsStore.SetInt(Keys.CurrentLevel, number);
        CustomLevelRun.file = null;
        loading.SetActive(true);
        levels.SetActive(false);
        MenuController.islevelSelectionActive = true;
        StartSequence(LoadScene());
    }

    /// <summary>The button handler of a tile of the player's own levels, with its file: plays it in level mode.</summary>
    public void PlayCustomLevel(string path)
    {
        btnClickSound();
        CustomLevelRun.Choose(path);
        loading.SetActive(true);
        levels.SetActive(false);
        StartSequence(LoadScene());
    }

    /// <summary>Takes the lock off levels 1 to <see cref="level"/>, as far as there are locks.</summary>
    public void unlock()
    {
        for (int i = 0; i < level && i < locks.Count; i++)
        {
            locks[i].SetActive(false);
        }
    }

    public void btnClickSound() => MenuSound.Play(BtnClickSound);

    /// <summary>The level-selection loader: after 0.55 s it loads "GamePlay". The caller starts it.</summary>
    public IEnumerator<Wait> LoadScene() => GamePlayLoader.Run(0.55f, sl, texxt);

    protected override void OnCreate()
    {
        if (!PrefsStore.HasKey(Keys.LvlClickHand))
        {
            PrefsStore.SetInt(Keys.LvlClickHand, 0);
        }
    }

    protected override void OnStart()
    {
        if (PrefsStore.GetInt(Keys.LvlClickHand) == 0)
        {
            hand.SetActive(true);
        }

        levels.SetActive(false);
        loading.SetActive(false);
        if (!PrefsStore.HasKey(Keys.Once))
        {
            PrefsStore.SetInt(Keys.Once, 1);
            PrefsStore.SetInt(Keys.Level, 1);
            PrefsStore.SetInt(Keys.CurrentLevel, 1);
            PrefsStore.SetInt(Keys.NotMissLevel, 0);
        }

        level = PrefsStore.GetInt(Keys.Level);
        unlock();
    }
}

using System.Globalization;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.State;
using ShatterRange.Weapons;

namespace ShatterRange.Frontend;

// The gun page: every gun is owned, so the page always offers "select" for the gun on display.
public sealed partial class GunSelections
{
    public const int LastGun = GunLoadout.Last;
    public const string UpgradeCaption = "UPGRADE YOUR GUN";

    /// <summary>Rating bars of the displayed gun, 0 to 1.</summary>
    public Slider weight = null!;
    public Slider accutacy = null!;
    public Slider capacity = null!;
    public Slider fireRate = null!;
    public Slider power = null!;

    /// <summary>Gun model g at index g.</summary>
    public List<SceneObject> guns = [];

    /// <summary>Browse buttons; only their interactable flag changes.</summary>
    public Button nextBtn = null!;
    public Button PreviousBtn = null!;

    public SceneObject unlockButton = null!;
    public SceneObject SelectButton = null!;
    public SceneObject gunArrow = null!;

    /// <summary>Price labels of guns 0 to 4.</summary>
    public SceneObject gunPrices = null!;
    public SceneObject gunPrices1 = null!;
    public SceneObject gunPrices2 = null!;
    public SceneObject gunPrices3 = null!;
    public SceneObject gunPrices4 = null!;

    /// <summary>The coin balance, shown in three places.</summary>
    public Text cashText = null!;
    public Text cashText1 = null!;
    public Text levelselectionPanelCash = null!;

    public AudioSource BtnClickSound = null!;
    public AudioSource penalsound = null!;

    /// <summary>The displayed gun's name; null in a scene without one.</summary>
    public Text? gunName;

    /// <summary>The ownership keys have been written by this component.</summary>
    public bool isEntered;

    private SceneObject[] PriceLabels => [gunPrices, gunPrices1, gunPrices2, gunPrices3, gunPrices4];

    /// <summary>The browse buttons' handler: "next" or "Back".</summary>
    // The price labels switch at once only while "Sound" is on, as the game always has; with it off the
    // next fixed step brings the page up to date on its own, so the player sees the same page a step later.
    public void ButtonPressed(string command)
    {
        btnClickSound();
        if (command == "next")
        {
            GunCount++;
            if (Progress.IsOn(Keys.Sound))
            {
                ShowPriceOf(GunCount, upgradeCallOnGun1: false);
                unlockButton.SetActive(true);
                SelectButton.SetActive(false);
                if (GunCount == LastGun)
                {
                    nextBtn.Interactable = false;
                }
            }
        }
        else if (command == "Back")
        {
            GunCount--;
            if (Progress.IsOn(Keys.Sound))
            {
                ShowPriceOf(GunCount, upgradeCallOnGun1: GamePlayController.isGunUpgrade);
            }
        }
    }

    public void btnClickSound() => MenuSound.Play(BtnClickSound);

    public void PenalSound() => MenuSound.Play(penalsound);

    /// <summary>Gun <paramref name="gun"/> is owned when "gun" + g holds g (so gun 0 is owned even without its key).</summary>
    public static bool IsOwned(int gun) => PrefsStore.GetInt(Keys.GunOf(gun)) == gun;

    protected override void OnStart()
    {
        unlockButton.SetActive(false);
        gunArrow.SetActive(false);
        SelectButton.SetActive(true);
        for (int gun = 0; gun <= LastGun; gun++)
        {
            PrefsStore.SetInt(Keys.GunOf(gun), gun);
        }

        PrefsStore.Save();
        isEntered = true;
    }

    protected override void OnFixedStep()
    {
        string cash = PrefsStore.GetInt(Keys.Cash).ToString(CultureInfo.InvariantCulture);
        cashText.Value = cash;
        cashText1.Value = cash;
        levelselectionPanelCash.Value = cash;

        SetBrowseButtons();
        if (GunCount is >= 0 and <= LastGun && IsOwned(GunCount))
        {
            unlockButton.SetActive(false);
            SelectButton.SetActive(true);
            PriceLabels[GunCount].SetActive(false);
        }

        GunCount = Math.Clamp(GunCount, 0, LastGun);
        ShowGun(GunCount);
    }

    // Runs before the clamp: for the one step a browse press has taken the count past an end, the
    // buttons keep what the end gun gave them.
    private void SetBrowseButtons()
    {
        if (GunCount is < 0 or > LastGun)
        {
            return;
        }

        nextBtn.Interactable = GunCount != LastGun;
        PreviousBtn.Interactable = GunCount != 0;
    }

    private void ShowGun(int gun)
    {
        var record = GunLoadout.At(gun);
        var rating = record.Ratings;
        (weight.Value, accutacy.Value, capacity.Value, fireRate.Value, power.Value) = (rating.Weight, rating.Accuracy, rating.Capacity, rating.FireRate, rating.Power);
        for (int g = 0; g < guns.Count; g++)
        {
            guns[g].SetActive(g == gun);
        }

        gunName?.Value = record.Name;

        if (gun == 0)
        {
            unlockButton.SetActive(false);
            SelectButton.SetActive(true);
        }
    }

    // Browsing with sounds on switches the price labels at once; going back to gun 1 after the
    // in-level upgrade puts the upgrade call in its label instead. The next fixed step hides them
    // again for an owned gun.
    private void ShowPriceOf(int gun, bool upgradeCallOnGun1)
    {
        var labels = PriceLabels;
        for (int g = 0; g < labels.Length; g++)
        {
            bool upgradeCall = upgradeCallOnGun1 && g == 1 && gun == 1;
            if (upgradeCall && labels[g].GetComponentInChildren<Text>(includeInactive: true) is { } text)
            {
                text.Value = UpgradeCaption;
            }

            labels[g].SetActive(g == gun && !upgradeCall);
        }
    }
}

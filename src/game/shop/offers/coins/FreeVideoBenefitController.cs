/*
 * Runs a daily chain of three rewarded steps, of which one panel shows at a time. isAvailable
 * resets the stored count on a new day, ShowNotification opens the panel for that count, and each
 * button pays through WatchForStep, which moves the view and the count on. The steps reach the
 * player in order only through the visible panel, since the buttons do not check the count.
 */
namespace Brantle.Game;

/// <summary>The daily video bonus: three videos, for coins, for diamonds and for more coins.</summary>
public sealed class FreeVideoBenefitController : OfferDialog
{
    public const string FreeVideoBenefitKey = "FVBenefit";

    const int Steps = 3;

    static readonly GameStringPreference Day = new(FreeVideoBenefitKey, "");
    static readonly GameIntegerPreference StepsTaken = new(FreeVideoBenefitKey + "Count", 0);

    public int bonusCoin1 = 200;
    public int bonusDiamond2 = 20;
    public int bonusCoin3 = 500;
    public Label[] Coin1Text = [];
    public Label[] Diamond2Text = [];
    public Label[] Coin3Text = [];
    public SceneObject Content1 = null!;
    public SceneObject Content2 = null!;
    public SceneObject Content3 = null!;
    public Popup Popup = null!;

    protected override void OnStart()
    {
        ShowAmount(Coin1Text, bonusCoin1);
        ShowAmount(Diamond2Text, bonusDiamond2);
        ShowAmount(Coin3Text, bonusCoin3);
    }

    /// <summary>Whether a step is left today. The first call of a new day starts the steps afresh.</summary>
    public static bool isAvailable()
    {
        // Only this line clears yesterday's count, so call isAvailable before ShowNotification, or
        // the dialog opens on the old step.
        if (Day.value != LocalClock.Today) (StepsTaken.value, Day.value) = (0, LocalClock.Today);
        return StepsTaken.value < Steps;
    }

    public static FreeVideoBenefitController ShowNotification()
    {
        var dialog = UniGOFunc.InstantiatePopupAdsSize<FreeVideoBenefitController>("Free Video Benefit");
        dialog.SetView(GetFreeVideoBenefitCount());
        return dialog;
    }

    public static int GetFreeVideoBenefitCount() => StepsTaken.value;

    public static void SetVideoBenefitCount(int count) => StepsTaken.value = count;

    /// <summary>
    /// The index is the count of steps taken: 0 shows the first panel, 1 the second, and anything
    /// else the third.
    /// </summary>
    public void SetView(int index) =>
        (Content1.Active, Content2.Active, Content3.Active) = (index == 0, index == 1, index is not (0 or 1));

    public void Button1Clicked() => WatchForStep(1, () => Wallet.GiveCoins(bonusCoin1));

    public void Button2Clicked() => WatchForStep(2, () => Wallet.GiveDiamonds(bonusDiamond2));

    public void Button3Clicked() => WatchForStep(3, () => Wallet.GiveCoins(bonusCoin3));

    static void ShowAmount(Label[] labels, int amount)
    {
        foreach (var label in labels) label.Text = $"+{Digits.Of(amount)}";
    }

    void WatchForStep(int step, Action pay) => WatchFor(() =>
    {
        pay();
        // A finished step's number is also the index of the next panel: after step 1, SetView(1)
        // shows Content2. Step 3 has no successor, so the popup closes.
        if (step < Steps) SetView(step);
        else Popup.hide();
        SetVideoBenefitCount(step);
    });
}

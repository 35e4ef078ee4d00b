using System.Globalization;

namespace Brantle.Game;

/// <summary>The item bar of a match: each button spends a stored item or, with none left, coins.</summary>
public sealed class ItemPanelController : TesselSingleton<ItemPanelController>
{
    public const string ShowFlag = "show";

    const float HealAmount = 100;
    const float ShieldTime = 5;
    const int CoinTab = 2;

    static readonly Item Health = new("Health/health", ItemPref.getHealthItem, ItemPref.addHealthItem);
    static readonly Item Shield = new("Shield/shield", ItemPref.getShieldItem, ItemPref.addShieldItem);
    static readonly Item Freeze = new("Freeze/freeze", ItemPref.getFreezeItem, ItemPref.addFreezeItem);
    static readonly Item SuperArrow = new("Super Arrow/superarrow", ItemPref.getSuperDamageItem, ItemPref.addSuperDamageItem);

    public ItemPanelPowerButtonController PowerButton = null!;
    public ShopCoinController? shopCoin;

    protected override void OnUpdate()
    {
        if (!GamePref.isTest.Value) return;
        if (Input.Pressed(Key.Q)) touchedHealth();
        if (Input.Pressed(Key.E)) touchedShield();
    }

    public void touchedHealth() =>
        Use(Health, player => player.addHealth(HealAmount), "Your health is full.", countsAsUse: true);

    public void touchedShield() =>
        Use(Shield, player => player.addShield(false, true, ShieldTime), "Your shield is already up.", countsAsUse: false);

    public void touchedFreeze() =>
        Use(Freeze, player => player.freezeEnemy(false), "There is no one to freeze.", countsAsUse: true);

    public void takeHealthItem(GameplayHealthItemController pickup, float duration) => Store(Health, pickup, duration);

    public void takeShieldItem(GameplayShieldItemController pickup, float duration) => Store(Shield, pickup, duration);

    public void takeFreezeItem(GameplayFreezeItemController pickup, float duration) => Store(Freeze, pickup, duration);

    public void takeSuperArrowItem(GameplaySuperArrowItemController pickup, float duration) =>
        Store(SuperArrow, pickup, duration);

    /// <summary>Takes an item out of physics and flies it to its owner.</summary>
    public void takeItem(SceneObject item, SceneObject owner, float duration)
    {
        item.Get<Body>()?.Remove();
        item.Get<BoxCollider>()?.Remove();
        Tween.MoveTo(item, owner.Position, duration);
        item.Destroy(duration);
    }

    public void updateUI()
    {
        foreach (var item in (ReadOnlySpan<Item>)[Shield, Health, Freeze, SuperArrow])
            Object.Find($"{item.Path}/Number/Text")?.Need<Label>().Text = Digits.Of(item.Count());

        // A badge that hid at none must come back after a purchase, and one that reached none must go.
        UpdateItemNumber();
    }

    public static void UpdateUIAll() => Scenes.FindAll<ItemPanelController>().ForEach(bar => bar.updateUI());

    public void UpdateItemNumber() =>
        Object.AllBelow<ItemNumberCountController>(includeInactive: true).ForEach(badge => badge.UpdateNumberCount());

    /// <summary>The first living character that a drag control aims.</summary>
    public QuillfenCharacter? getPlayer() => Scenes.FindAll<DragConsoleController>()
        .Select(control => control.Object.Parent?.Below<StickmanUpdater>()?.stickman)
        .FirstOrDefault(player => player.IsAlive() && player.health.currentHealth > 0 && player.archer.alive);

    /// <summary>Opens the shop. It hides the whole match, so the match waits for it.</summary>
    public void notEnoughCoin()
    {
        shopCoin = ShopCoinController.Open(shopCoin, CoinTab);
        shopCoin.Object.GetOrAdd<StopTimeRegister>();
    }

    public void updateCoinUI() => Wallet.RefreshCoins();

    /// <summary>Switches the buttons on or off, unless the bar is out.</summary>
    public void showPanel(bool show = true)
    {
        if (Object.Need<StateMachine>().GetFlag(ShowFlag)) return;
        foreach (var child in UniGOFunc.getChildrens(Object)) child.Active = show;
    }

    public void hidePanel() => showPanel(false);

    public static Color changeAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>An item that has no effect costs nothing, and says why.</summary>
    void Use(Item item, Func<QuillfenCharacter, bool> apply, string refusal, bool countsAsUse)
    {
        if (getPlayer() is not { } player) return;
        var price = int.Parse(Object.Child(item.Path).Below<Label>()!.Text, CultureInfo.InvariantCulture);
        var free = TesselExecute.Instance.TEST_GAME;
        if (!free && item.Count() <= 0 && GamePref.getCoin() < price) notEnoughCoin();
        else if (!apply(player)) Notice.Show(refusal);
        else if (!free) Pay(item, price, countsAsUse);
    }

    void Pay(Item item, int price, bool countsAsUse) => Settings.Together(() =>
    {
        if (item.Count() > 0)
        {
            item.Add(-1);
            if (countsAsUse) ArchievementList.instance.addUseItemArchievement(1);
            UpdateItemNumber();
        }
        else
        {
            GamePref.addCoin(-price);
            updateCoinUI();
        }
    });

    void Store(Item item, GameplayItemController pickup, float duration)
    {
        item.Add(1);
        pickup.DestroyItem();
        CallAfter(duration, updateUI);
    }

    /// <summary>A kind of stored item, and the path of its button.</summary>
    sealed record Item(string Path, Func<int> Count, Action<int> Add);
}

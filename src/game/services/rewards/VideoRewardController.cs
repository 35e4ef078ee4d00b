namespace Brantle.Game;

/// <summary>The prize for hitting a video target and watching its video: two kinds of item and some coins.</summary>
public sealed class VideoRewardController : Component
{
    const int OfferedKinds = 2;
    const int WellStocked = 5;
    const int DrawKeys = 100;
    const int MostItems = 3;
    const int MostCoinHeaps = 2;
    const int CoinsPerHeap = 100;

    public static readonly PerLaunch<VideoRewardController?> instance = new();

    public ItemInfo[] itemsInfo = [];
    public VideoRewardItemContentController item1 = null!;
    public VideoRewardItemContentController item2 = null!;
    public VideoRewardCoinContentController coinItem = null!;

    /// <summary>What is on offer; null once it has been collected.</summary>
    [NotCopied] public ItemInfo[]? items;

    [NotCopied] public int numberOfCoin;

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    /// <summary>Plays a video, if one is ready, and shows the prize once it has been watched.</summary>
    public static void potentialVideoReward()
    {
        if (GlobalFunction.checkreadyvideoads()) RewardedVideo.Watch(showVideoReward);
    }

    public static void showVideoReward()
    {
        var view = instance.Value is { } live && live.IsAlive() ? live : newVideoRewardView();
        view.UpdateContent();
        view.Object.Need<Popup>().show();
    }

    public static VideoRewardController newVideoRewardView() =>
        instance.Value = FuncGO.InstantiatePopup<VideoRewardController>("VideoReward");

    /// <summary>Random shares that add up to 1.</summary>
    public static float[] randomValue(int length)
    {
        float[] draws = [.. Enumerable.Range(0, length).Select(_ => Rng.Value)];
        var sum = Math.Max(draws.Sum(), float.Epsilon);
        return Array.ConvertAll(draws, draw => draw / sum);
    }

    /// <summary>Draws a new prize, from the items that the player is short of if there are enough of those.</summary>
    public void UpdateContent()
    {
        foreach (var item in itemsInfo)
        {
            item.subID = Rng.Integer(0, DrawKeys);
            item.updateCurrentItemNumber();
        }
        var scarce = Array.FindAll(itemsInfo, item => item.paramCurrentItemNumber < WellStocked);
        items = [.. (scarce.Length >= OfferedKinds ? scarce : itemsInfo).OrderBy(item => item.subID).Take(OfferedKinds)];

        var generosity = Rng.Range(1, 2);
        var shares = randomValue(OfferedKinds + 1);
        items[0].collectNumber = Portion(generosity * shares[0], MostItems);
        items[1].collectNumber = Portion(generosity * shares[1], MostItems);
        numberOfCoin = Portion(generosity * shares[2], MostCoinHeaps) * CoinsPerHeap;

        coinItem.setValue(numberOfCoin);
        item1.setValue(items[0].collectNumber, items[0].sprite);
        item2.setValue(items[1].collectNumber, items[1].sprite);
    }

    public void collectButton()
    {
        Object.Need<Popup>().hide();
        if (items is not { } collected) return;
        var coins = numberOfCoin;
        Settings.Together(() =>
        {
            if (coins > 0) Wallet.GiveCoins(coins);
            foreach (var item in collected) item.addItem();
        });
        (items, numberOfCoin) = (null, 0);
    }

    /// <summary>A whole number from 1 to <paramref name="most"/>.</summary>
    static int Portion(float share, int most) => (int)MathF.Ceiling(Maths.Lerp(0.001f, most, share));

    /// <summary>One kind of item: "health", "super damage", "shield" or, by any other name, the freeze.</summary>
    [Copied]
    public sealed class ItemInfo
    {
        public string name = "";
        public Sprite? sprite;

        /// <summary>A random key by which the kinds are shuffled.</summary>
        public int subID;

        public int collectNumber;
        public int paramCurrentItemNumber;

        (Func<int> Count, Action<int> Add) Stock => name switch
        {
            "health" => (ItemPref.getHealthItem, ItemPref.addHealthItem),
            "super damage" => (ItemPref.getSuperDamageItem, ItemPref.addSuperDamageItem),
            "shield" => (ItemPref.getShieldItem, ItemPref.addShieldItem),
            _ => (ItemPref.getFreezeItem, ItemPref.addFreezeItem),
        };

        public void updateCurrentItemNumber() => paramCurrentItemNumber = Stock.Count();

        public void addItem()
        {
            if (collectNumber <= 0) return;
            Stock.Add(collectNumber);
            ItemNumberCountController.UpdateAll();
        }
    }
}

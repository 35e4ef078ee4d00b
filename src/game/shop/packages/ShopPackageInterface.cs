namespace Brantle.Game;

/// <summary>The data asset of a package: what it holds and how that is granted.</summary>
public abstract class ShopPackageInterface
{
    public bool hasSale = true;

    /// <summary>The package's row in <see cref="ShopItemPackagesPref.packages"/>.</summary>
    public int itemID;

    public virtual string Price() => "Free";

    public abstract bool isAvailableToBuy();

    public abstract void buyPackage();

    public virtual ShopItemPackagesPref.ItemPackageInfo globalInfo() => ShopItemPackagesPref.packages[itemID];
}

namespace LetterMeadow.Game.Core;

/// <summary>The ids of everything that a player can be given. A "drop" is a prop.</summary>
public enum DropKind
{
    Coin = 2001,

    /// <summary>The removal of advertising.</summary>
    Ads = 3001,

    /// <summary>The prop that shuffles the board.</summary>
    Refresh = 1001,

    /// <summary>The prop that reveals a letter.</summary>
    Magic = 1002,

    /// <summary>The prop that shows a word.</summary>
    Brush = 1003,
    TaskStar = 4001,
}

/// <summary>One line of goods: a <see cref="DropKind"/> value and a count.</summary>
public sealed record GoodsInfo(int GoodsId, int GoodsNum);

/// <summary>The shop's catalogue.</summary>
public sealed class PurchaseInfo
{
    public List<ProductInfo> Products { get; set; } = [];
}

public sealed class ProductInfo
{
    public int ProductID { get; set; }

    /// <summary>The store's product id, without the language's prefix.</summary>
    public string Android_PayId { get; set; } = "";

    /// <summary>The list price, for a store that sets none of its own.</summary>
    public decimal ProductPrice { get; set; }
    public List<GoodsInfo> Goods { get; set; } = [];

    public int CountOf(DropKind kind) => Goods.Where(goods => goods.GoodsId == (int)kind).Sum(goods => goods.GoodsNum);
}

/*
 * Builds the shop once, in the constructor: two special offers above a scrolling list with a
 * remove-ads card and the packs. InitPurchasePanelInfo fills in, shows and measures the nodes kept
 * in fields on each opening. The buy buttons report to click handlers, which pass the purchase to
 * PurchaseManager. GoldPanel and LoadingPanel are children of the panel itself, so GoldPanel can
 * still appear once ShopPanel has been hidden.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Home;

public sealed partial class PurchasePanel
{
    /// <summary>
    /// The column of offers and list is pivoted at its top edge, so it hangs from this height and
    /// grows downward.
    /// </summary>
    private const float GoodsTop = 442;
    private const float CardWidth = 596;

    /// <summary>The two heights from whose distance the room for the goods follows. It ends at the banner.</summary>
    private static readonly float[] SizePoints = [530, Ui.BannerTop];

    /// <summary>
    /// The order matters: the picture at index i belongs to product i + 1, and the last one gets
    /// the best-value badge.
    /// </summary>
    private static readonly Sprite[] PackPictures =
        [Art.Rewards.PurseOpen, Art.Shop.Basket, Art.Shop.Hamper, Art.Shop.Cart, Art.Shop.Barn, Art.Rewards.Chest5Open];

    private readonly Node ShopPanel, GoodsParent, ProductVedio;
    private readonly Label ShopTitle, GoodsVideoText, SpecialCoinTitleText, SpecialCoinValueImage, SpecialAdsTitleText;
    /// <summary>
    /// Pack adds one title per picture, in list order, and ShowTexts pairs them with the gift names
    /// by position.
    /// </summary>
    private readonly List<Label> GiftTitleTexts = [];
    private readonly CoinCounter GoldText;
    /// <summary>
    /// Its height is what RefreshSpecialGoods subtracts from the room for the list.
    /// </summary>
    private readonly Column SpecialGoodsPart;
    private readonly OfferCard SpecialCoinGoods, SpecialAdsGoods;
    private readonly TimeController SpecialCoinTime, SpecialAdsTime;
    private readonly ScrollView NormalGoodsPart;
    private readonly FreeGoldPanel GoldPanel;
    private readonly LoadingOverlay LoadingPanel;

    public PurchasePanel()
    {
        var products = PurchaseManager.instance.ProductsInfo;
        var list = new Column(10) { Padding = 14 }.With(
            ProductVedio = Ui.Card(CardWidth, 104).With(
                new Image(Art.Goods.NoAds).Fitted(80).At(-222, 2),
                GoodsVideoText = Heading(260).At(-10, 2),
                BuyButton(products[0]).At(204, 0)));
        // Product 0 is the remove-ads card above, so the six pictures take products 1 to 6.
        // ProductsInfo must hold at least seven entries in this order, or the indexing throws.
        list.Add(PackPictures.Select((picture, index) => Pack(products[index + 1], picture, index)));

        ShopPanel = PanelImage.Add(new Node
        {
            new Image(Art.Shop.Stall),
            (GoodsParent = new Node().With(new Column().Pivoted(0.5f, 1).At(0, GoodsTop).With(
                SpecialGoodsPart = new Column().With(
                    SpecialCoinGoods = new(
                        PurchaseManager.PayCoinProductId, Art.Goods.CoinsLarge, Palette.Plum, OnSpecialCoinButtonClick,
                        out SpecialCoinTitleText, out SpecialCoinValueImage, out SpecialCoinTime),
                    SpecialAdsGoods = new(
                        PurchaseManager.PayAdsProductId, Art.Goods.NoAds, Palette.Sky, OnSpecialAdsButtonClick,
                        out SpecialAdsTitleText, out var discountTag, out SpecialAdsTime)),
                NormalGoodsPart = new ScrollView(list)))),
            new Image(Art.Shop.Counter).Pivoted(0.5f, 1).At(0, Ui.BannerTop + 6),
            new Image(Art.Shop.Awning).Pivoted(0.5f, 1).At(0, Canvas.Height / 2),
            new TitlePlate(264, out ShopTitle).At(-12, HeadManager.RowY - 8),
            new RoundButton(Art.Icons.Back, OnReturnButtonClick).At(-272, HeadManager.RowY),
            (GoldText = new CoinCounter()),
        });
        this.With(GoldPanel = new ShopGoldPanel(), LoadingPanel = []);
        // The sign is the same on each opening, so the label needs no field and ShowTexts leaves
        // it alone.
        discountTag.Text = "%";
    }

    private static Label Heading(float width) => Ui.Text(TypeScale.Body, width).Set(label => label.Align = TextAlign.Left);

    /// <summary>
    /// Builds the card of one pack, with coins on one line and other goods on a second. The title
    /// is left empty for ShowTexts.
    /// </summary>
    private Image Pack(ProductInfo product, Sprite picture, int index)
    {
        var coins = product.CountOf(DropKind.Coin);
        var props = product.Goods.Where(goods => goods.GoodsId != (int)DropKind.Coin).ToList();
        // Without goods besides coins the second line is empty, so the card is lower. A height of
        // 150 puts the title at 75 - 32 = 43, the coins at 1 and the other goods at -41.
        var card = Ui.Card(CardWidth, props.Count > 0 ? 150 : 124);
        var title = Heading(260).At(-10, (card.Height / 2) - 32);
        GiftTitleTexts.Add(title);
        card.With(
            Ui.Well(132, card.Height - 26).At(-220, 2),
            new Image(picture).Fitted(124, card.Height - 30).At(-220, 3),
            title,
            Line(title.Y - 42, [Amount(Art.Goods.Coin, 40, $"{coins}", TypeScale.Large, Palette.Orange.Darker(0.25f))]),
            Line(title.Y - 84, props.Select(goods =>
                Amount(Goods.Picture(goods.GoodsId), 36, $"x{goods.GoodsNum}", TypeScale.Tiny + 1, Palette.SoftInk))),
            BuyButton(product).At(204, 0));

        // Index 5, the last pack, gets the Extra2 text and index 2 the Extra1 text. The other
        // packs have no badge.
        var isBestValue = index == PackPictures.Length - 1;
        if (isBestValue || index == 2)
        {
            card.Add(Ui.Badge(out var tag, 144).At(204, 53));
            tag.Text = isBestValue ? Texts.Shop_Extra2 : Texts.Shop_Extra1;
        }

        return card;

        // The pivot on the left edge makes rows of different widths start at the same x.
        static Row Line(float y, IEnumerable<Node> items) => new Row(10) { items }.Pivoted(0, 0.5f).At(-141, y);

        static Row Amount(Sprite icon, float iconSize, string text, float fontSize, Color color) =>
            new(iconSize / 8) { new Image(icon).Fitted(iconSize), new Label(text, fontSize) { Color = color } };
    }

    /// <summary>
    /// The name is passed explicitly because the default would be the text of the lambda, which is
    /// the same for each product. Product 7 gives "OnProductButtonClick(7)".
    /// </summary>
    private PriceButton BuyButton(ProductInfo product) => new(
        product.ProductID, () => OnProductButtonClick(product.ProductID), 156, 74, $"{nameof(OnProductButtonClick)}({product.ProductID})");
}

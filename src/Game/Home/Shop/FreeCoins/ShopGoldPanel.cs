namespace LetterMeadow.Game.Home;

/// <summary>The offer to a player who leaves the shop.</summary>
public sealed class ShopGoldPanel() : FreeGoldPanel(isDefalut: false);

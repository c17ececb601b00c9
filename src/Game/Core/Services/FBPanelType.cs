namespace LetterMeadow.Game.Core.Services;

/// <summary>The views of the social-login panel.</summary>
public enum FBPanelType
{
    /// <summary>Asks the player to log in, and shows the coins that it earns.</summary>
    Login,

    /// <summary>Grants the coins of a first login.</summary>
    Reward,

    /// <summary>Asks whether to load the other record that the account is linked to.</summary>
    LoadData,
}

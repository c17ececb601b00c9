namespace LetterMeadow.Game.Core.Services;

public sealed partial class SdkManager
{
    /// <summary>The build's service keys and switches, as "sdk_config" holds them. A service with an empty key is not started.</summary>
    public sealed record SdkConfig
    {
        /// <summary>The advertising key.</summary>
        public string? KEY_IronSource { get; init; }

        /// <summary>The analytics agent's key.</summary>
        public string? KEY_Flurry { get; init; }

        public bool IsDebug { get; init; }

        /// <summary>The host of the share pages.</summary>
        public string? FirebaseHost { get; init; }

        public string? DefaultShareLink { get; init; }

        /// <summary>The attribution tracker's key.</summary>
        public string? AppGUID_kochava { get; init; }

        public string? DefaultMoreGames { get; init; }

        public bool FirebaseDbEnabled { get; init; }

        public bool FirebaseEventEnabled { get; init; }

        public bool FirebaseDataEnabled { get; init; }

        /// <summary>The game's folder of share pages on the host.</summary>
        public string? AppTxt { get; init; }

        /// <summary>A copy that is fit for a log: it tells only whether each key is set.</summary>
        public SdkConfig WithKeysMasked() => this with
        {
            KEY_IronSource = Mask(KEY_IronSource),
            KEY_Flurry = Mask(KEY_Flurry),
            AppGUID_kochava = Mask(AppGUID_kochava),
        };

        private static string Mask(string? key) => string.IsNullOrEmpty(key) ? "" : "****";
    }
}

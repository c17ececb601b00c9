namespace LetterMeadow.Game.Core;

/// <summary>The theme store: what the player has unlocked and chosen, and which background and colours each screen takes.</summary>
public sealed partial class ColorManager : Node, IUnique
{
    public const int DefaultBgId = 101;
    public const int DefaultEffectId = 201;

    /// <summary>Whole themes have the ids from this one on.</summary>
    public const int DefaultSkinId = 301;

    private static readonly IntPreference ChosenBackground = new("currentgamebgid", DefaultBgId, KeyOptions.Mirrored);
    private static readonly IntPreference ChosenEffect = new("currentgameeffectid", DefaultEffectId, KeyOptions.Mirrored);
    private static readonly IntPreference ChosenItem = new("currentgameskinid", DefaultSkinId, KeyOptions.Mirrored);
    private static readonly FlagPreference ButtonTipDismissed = new("skinbuttonisshowtips", options: KeyOptions.Mirrored);

    public static ColorManager instance => Runtime.Current.Get<ColorManager>();

    /// <summary>The items of the theme chooser.</summary>
    public SkinData SkinDataAsset => field ??= LoadItems();

    public IReadOnlyList<string> CombomTexts { get; private set; } = [];

    private SkinObject CurrentBackground => FindSkinObject(GetCurrentBgId());

    /// <summary>The item with this id, else the first one.</summary>
    public SkinInfo GetSkinInfo(int sId) => SkinDataAsset.SkinInfos.Find(item => item.SkinId == sId) ?? SkinDataAsset.SkinInfos[0];

    /// <summary>A stored id that is no background here, as one from a later version's cloud record, counts as the default.</summary>
    public int GetCurrentBgId() =>
        SkinObjectInfos.Any(skin => skin.SkinId == ChosenBackground.Value && !skin.BgSprite.IsNone) ? ChosenBackground.Value : DefaultBgId;

    public void SetCurrentBgId(int bgId) => ChosenBackground.Value = bgId;

    public int GetCurrentEffectId() =>
        SkinObjectInfos.Any(skin => skin.SkinId == ChosenEffect.Value && skin.EffectObject != null) ? ChosenEffect.Value : DefaultEffectId;

    public void SetCurrentEffectId(int effectId) => ChosenEffect.Value = effectId;

    /// <summary>The item that was chosen last: a theme, a background or an effect.</summary>
    public int GetCurrentSkinId() => ChosenItem.Value;

    public void SetCurrentSkinId(int skinId) => ChosenItem.Value = skinId;

    /// <summary>The tint of dialog buttons.</summary>
    public Color GetCurrentSystemColor() => CurrentBackground.SystemColor;

    public Sprite GetCurrentBackImage() => CurrentBackground.BgSprite;

    public Func<Node> GetCurrentEffectObject() => FindSkinObject(GetCurrentEffectId()).EffectObject!;

    public bool GetSkinIsUnlock(int sId) => Unlocked(sId).Value;

    public void SetSkinUnlocked(int sId) => Unlocked(sId).Value = true;

    public int GetSkinVideoNum(int sId) => VideosWatched(sId).Value;

    public void AddSkinVideoNum(int sId) => VideosWatched(sId).Value++;

    /// <summary>Whether the tip on the top bar's theme button has been dismissed.</summary>
    public bool GetSkinButtonTipsShow() => ButtonTipDismissed.Value;

    public void SetSkinButtonTipsShow(bool isshow) => ButtonTipDismissed.Value = isshow;

    /// <summary>The background and effect of today's season. Spring begins in February.</summary>
    public void GetLoadHomeSpriteEffect(out Sprite BackSprite, out Func<Node> SceneEffect)
    {
        int monthsSinceFebruary = (Host.Today.Month + 10) % 12;
        BackSprite = SeasonSprites[monthsSinceFebruary / 3];
        SceneEffect = SeasonEffects[monthsSinceFebruary / 3];
    }

    /// <summary>
    /// The background and effect of the current chapter. True the first time that a chapter is shown: the caller then plays the
    /// change from <paramref name="OldSprite"/>.
    /// </summary>
    public bool GetGameSpriteEffect(out Sprite BackSprite, out Func<Node> SceneEffect, out Sprite OldSprite)
    {
        int chapter = Data.GetCurrentGameSkinIndex(out bool isChange, onlyRead: false);
        BackSprite = GameSprites[chapter % GameSprites.Count];
        SceneEffect = GameEffects[chapter % GameSprites.Count];
        OldSprite = GameSprites[isChange && chapter > 0 ? (chapter - 1) % GameSprites.Count : 0];
        return isChange;
    }

    public void InitCombomTexts() => CombomTexts = Texts.CombomText.Split(';');

    /// <summary>The colour and the praise of a combo, in the language now in use.</summary>
    public Color GetCombomColor(int index, out string info)
    {
        InitCombomTexts();
        info = CombomTexts[index];
        return ComboColors[index];
    }

    /// <summary>Unlocks the whole themes whose level has been reached, and gives the icon of the latest one that was not free.</summary>
    public bool GetIsAddNewTheme(out Sprite icon)
    {
        int level = Data.GetCurrentLevel();
        var reached = SkinDataAsset.SkinInfos.FindAll(item =>
            item is { SkinId: >= DefaultSkinId, UnlockType: 1 } && item.UnlockNumber <= level && !GetSkinIsUnlock(item.SkinId));
        foreach (var item in reached)
            SetSkinUnlocked(item.SkinId);

        var latest = reached.Where(item => item.UnlockNumber > 0).MaxBy(item => item.UnlockNumber);
        icon = latest?.SkinSprite ?? default;
        return latest is not null;
    }

    private static FlagPreference Unlocked(int id) => new($"skinid{id}unlocknum", options: KeyOptions.Mirrored);

    private static IntPreference VideosWatched(int id) => new($"skinid{id}videonum", options: KeyOptions.Mirrored);

    private SkinObject FindSkinObject(int id) => SkinObjectInfos.First(skin => skin.SkinId == id);

    private SkinData LoadItems()
    {
        var items = ContentLibrary.instance.Load<SkinData>("SkinData")!;
        foreach (var item in items.SkinInfos)
            item.SkinSprite = FindSkinObject(item.BgId == -1 ? item.EfffectId : item.BgId).Icon;
        return items;
    }
}

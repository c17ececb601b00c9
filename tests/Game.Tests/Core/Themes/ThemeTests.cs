using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Tests.Core;

public sealed class ThemeTests : RulesTest
{
    private readonly ColorManager themes;

    public ThemeTests()
    {
        ContentLibrary.instance.Replace("SkinData", ContentLibrary.In(AppContext.BaseDirectory).Load<SkinData>("SkinData")!);
        themes = Runtime.Keep(new ColorManager());
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(8, 2)]
    [InlineData(11, 3)]
    public void TheHomeBackground_FollowsTheMonth(int month, int season)
    {
        Now = new DateTime(2025, month, 1);
        themes.GetLoadHomeSpriteEffect(out var sprite, out var effect);
        Assert.Equal((themes.SeasonSprites[season], themes.SeasonEffects[season]), (sprite, effect));
    }

    [Theory]
    [InlineData(1, 0, null)]
    [InlineData(9, 2, 1)]
    [InlineData(10, 2, null)]
    [InlineData(69, 0, 7)]
    [InlineData(101, 2, 1)]
    public void AChapter_ChangesFromThePlaceBefore_Once_AndThePlacesRepeat(int level, int place, int? changesFrom)
    {
        SetLevel(level);
        Assert.Equal(changesFrom is not null, themes.GetGameSpriteEffect(out var sprite, out var effect, out var old));
        Assert.Equal((themes.GameSprites[place], themes.GameEffects[place], themes.GameSprites[changesFrom ?? 0]), (sprite, effect, old));
        Assert.False(themes.GetGameSpriteEffect(out _, out _, out _));
    }

    [Fact]
    public void EveryItemOfTheChooser_HasAnIcon_AndCanBeShown()
    {
        foreach (var item in themes.SkinDataAsset.SkinInfos)
        {
            themes.SetCurrentBgId(item.BgId == -1 ? ColorManager.DefaultBgId : item.BgId);
            themes.SetCurrentEffectId(item.EfffectId == -1 ? ColorManager.DefaultEffectId : item.EfffectId);
            var effect = Runtime.Keep(themes.GetCurrentEffectObject()());
            Advance(1);

            Assert.False(item.SkinSprite.IsNone || themes.GetCurrentBackImage().IsNone);
            Assert.Contains(effect.Descendants().Append(effect), node => node is ParticleEmitter { Count: > 0 });
            effect.Destroy();
        }
    }

    [Fact]
    public void ChoicesAndUnlocks_AreStoredUnderTheirKeys()
    {
        Assert.Equal((101, 201, 301), (themes.GetCurrentBgId(), themes.GetCurrentEffectId(), themes.GetCurrentSkinId()));
        themes.SetCurrentBgId(103);
        themes.SetCurrentEffectId(204);
        themes.SetCurrentSkinId(305);
        themes.SetSkinUnlocked(103);
        themes.AddSkinVideoNum(204);
        themes.AddSkinVideoNum(204);

        string[] keys = ["currentgamebgid", "currentgameeffectid", "currentgameskinid", "skinid103unlocknum", "skinid204videonum"];
        Assert.Equal([103, 204, 305, 1, 2], keys.Select(key => Preferences.GetInt(key, -1)));
    }

    [Fact]
    public void ReachingALevel_UnlocksItsWholeThemes_AndAnnouncesTheLatest()
    {
        Assert.False(themes.GetIsAddNewTheme(out _));

        SetLevel(themes.GetSkinInfo(305).UnlockNumber);
        Assert.True(themes.GetIsAddNewTheme(out var icon));
        Assert.Equal(themes.GetSkinInfo(305).SkinSprite, icon);
        Assert.Equal([301, 302, 305], themes.SkinDataAsset.SkinInfos.Select(item => item.SkinId).Where(themes.GetSkinIsUnlock));
        Assert.False(themes.GetIsAddNewTheme(out _));
    }

    [Fact]
    public void ComboTexts_FollowTheLanguage()
    {
        LanguageManager.instance.GetCountryData().TextData = new AllTextData { CombomText = "Good;Great" };
        themes.InitCombomTexts();
        SwitchTo(CountryType.German);
        LanguageManager.instance.GetCountryData().TextData = new AllTextData { CombomText = "Gut;Toll" };

        Assert.Equal((themes.ComboColors[1], "Toll"), (themes.GetCombomColor(1, out string praise), praise));
    }

    [Fact]
    public void EveryColourThatCarriesWhiteText_HasAContrastOfThreeToOne()
    {
        var buttonColors = themes.SkinObjectInfos.Where(skin => !skin.BgSprite.IsNone).Select(skin => skin.SystemColor);
        Assert.All([.. themes.LinkColors, .. themes.ComboColors, .. buttonColors], color =>
            Assert.InRange(1.05 / ((0.2126 * Linear(color.R)) + (0.7152 * Linear(color.G)) + (0.0722 * Linear(color.B)) + 0.05), 3, 21));

        static double Linear(byte channel) => channel <= 10 ? channel / 255.0 / 12.92 : Math.Pow(((channel / 255.0) + 0.055) / 1.055, 2.4);
    }

    [Fact]
    public void LinkColours_AreFarApart()
    {
        var colors = themes.LinkColors.Select(color => new Vector3(color.R, color.G, color.B)).ToList();
        Assert.True(colors.Count >= 12);
        Assert.All(colors, color => Assert.Single(colors, other => Vector3.Distance(color, other) < 60));
    }

    [Fact]
    public void EveryRacerHead_HasAPicture() => Assert.Equal(DataManager.RacerHeadCount, themes.WordRaceHeadSprites.Distinct().Count());

    [Fact]
    public void ABlinkingEffect_IsOffForTheLastSecondOfEachPeriod()
    {
        var effect = new Node();
        Runtime.Keep(new GameBgEffectCtrl(loopTime: 5, effect));
        Advance(0.5f);

        string seen = "";
        for (int second = 0; second < 11; second++)
        {
            seen += effect.IsShown ? '#' : '.';
            Advance(1);
        }

        Assert.Equal("####.####.#", seen);
    }

    private void Advance(float seconds)
    {
        for (int frame = 0; frame < seconds * 20; frame++)
            Runtime.Step(0.05f);
    }
}

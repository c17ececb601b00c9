/*
 * Tests ColorManager and the blinking GameBgEffectCtrl: background choice by month and level,
 * stored choices, unlocks and colour rules. The constructor swaps in the skin data and then builds
 * one manager, which the theme tests share as a field. Tests change the date, level, language or
 * stored choice first and then query the manager. Some queries have side effects: asking about a
 * new chapter or theme uses up the announcement, so the order of calls inside a test matters.
 */
namespace LetterMeadow.Game.Tests.Core;

public sealed class ThemeTests : RulesTest
{
    private readonly ColorManager themes;

    public ThemeTests()
    {
        // The data is replaced before the manager is built, so that a manager reading it at
        // construction would already get the folder's version.
        ContentLibrary.instance.Replace("SkinData", ContentLibrary.In(ContentRoot.Folder).Load<SkinData>("SkinData")!);
        themes = Runtime.Keep(new ColorManager());
    }

    /// <summary>
    /// Seasons are three months long and start in February, so the rows sit on their edges:
    /// February and April give 0, May 1, August 2, November 3. January still belongs to the season
    /// begun in November, hence 3.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(8, 2)]
    [InlineData(11, 3)]
    public void The_home_background_follows_the_month(int month, int season)
    {
        Now = new DateTime(2025, month, 1);
        themes.GetLoadHomeSpriteEffect(out var sprite, out var effect);
        Assert.Equal((themes.SeasonSprites[season], themes.SeasonEffects[season]), (sprite, effect));
    }

    /// <summary>
    /// Level 9 enters place 2 from place 1, while level 10 stays there and reports no change. Level
    /// 69 is back at place 0 and comes from place 7, so the places wrap round. Without a change the
    /// old sprite is expected to be the first one, which is what the fallback to 0 stands for.
    /// </summary>
    [Theory]
    [InlineData(1, 0, null)]
    [InlineData(9, 2, 1)]
    [InlineData(10, 2, null)]
    [InlineData(69, 0, 7)]
    [InlineData(101, 2, 1)]
    public void A_chapter_changes_from_the_place_before_once_and_the_places_repeat(int level, int place, int? changesFrom)
    {
        SetLevel(level);
        Assert.Equal(changesFrom is not null, themes.GetGameSpriteEffect(out var sprite, out var effect, out var old));
        Assert.Equal((themes.GameSprites[place], themes.GameEffects[place], themes.GameSprites[changesFrom ?? 0]), (sprite, effect, old));
        // The same level is asked about again: the first call has used up the change, so even rows
        // that reported one must now return false.
        Assert.False(themes.GetGameSpriteEffect(out _, out _, out _));
    }

    [Fact]
    public void Every_item_of_the_chooser_has_an_icon_and_can_be_shown()
    {
        foreach (var item in themes.SkinDataAsset.SkinInfos)
        {
            // An id of -1 marks an item that brings no background or no effect of its own; the
            // default fills the gap so that the item can still be shown.
            themes.SetCurrentBgId(item.BgId == -1 ? ColorManager.DefaultBgId : item.BgId);
            themes.SetCurrentEffectId(item.EfffectId == -1 ? ColorManager.DefaultEffectId : item.EfffectId);
            var effect = Runtime.Keep(themes.GetCurrentEffectObject()());
            Advance(1);

            Assert.False(item.SkinSprite.IsNone || themes.GetCurrentBackImage().IsNone);
            // The emitter may be the effect's root or lie deeper, so both are searched. It needs
            // the second of simulated time before this to have live particles.
            Assert.Contains(effect.Descendants().Append(effect), node => node is ParticleEmitter { Count: > 0 });
            effect.Destroy();
        }
    }

    /// <summary>
    /// The first row holds ids that are unknown in their own ranges. The second swaps the kinds:
    /// 202 is offered as a background and 102 as an effect.
    /// </summary>
    [Theory]
    [InlineData(199, 299)]
    [InlineData(202, 102)]
    public void A_stored_choice_that_is_no_background_or_no_effect_counts_as_the_default(int background, int effect)
    {
        // Nothing has been chosen yet, so these are the default looks to compare with after the
        // bad ids are stored.
        var (color, picture, drift) = (themes.GetCurrentSystemColor(), themes.GetCurrentBackImage(), themes.GetCurrentEffectObject());

        themes.SetCurrentBgId(background);
        themes.SetCurrentEffectId(effect);

        Assert.Equal((ColorManager.DefaultBgId, ColorManager.DefaultEffectId), (themes.GetCurrentBgId(), themes.GetCurrentEffectId()));
        Assert.Equal((color, picture), (themes.GetCurrentSystemColor(), themes.GetCurrentBackImage()));
        Assert.Equal(drift, themes.GetCurrentEffectObject());
    }

    [Fact]
    public void Choices_and_unlocks_are_stored_under_their_keys()
    {
        Assert.Equal((101, 201, 301), (themes.GetCurrentBgId(), themes.GetCurrentEffectId(), themes.GetCurrentSkinId()));
        themes.SetCurrentBgId(103);
        themes.SetCurrentEffectId(204);
        themes.SetCurrentSkinId(305);
        themes.SetSkinUnlocked(103);
        themes.AddSkinVideoNum(204);
        themes.AddSkinVideoNum(204);

        // These key names are what saved games are read by, so renaming one would lose the
        // player's choice. The fallback of -1 tells a missing key from a stored value. The unlock
        // is stored as 1, and two videos add up to 2.
        string[] keys = ["currentgamebgid", "currentgameeffectid", "currentgameskinid", "skinid103unlocknum", "skinid204videonum"];
        Assert.Equal([103, 204, 305, 1, 2], keys.Select(key => Preferences.GetInt(key, -1)));
    }

    [Fact]
    public void Reaching_a_level_unlocks_its_whole_themes_and_announces_the_latest()
    {
        Assert.False(themes.GetIsAddNewTheme(out _));

        // The level comes from the data itself, so the test survives a changed threshold as long
        // as 301, 302 and 305 are the themes unlocked by then.
        SetLevel(themes.GetSkinInfo(305).UnlockNumber);
        Assert.True(themes.GetIsAddNewTheme(out var icon));
        Assert.Equal(themes.GetSkinInfo(305).SkinSprite, icon);
        Assert.Equal([301, 302, 305], themes.SkinDataAsset.SkinInfos.Select(item => item.SkinId).Where(themes.GetSkinIsUnlock));
        Assert.False(themes.GetIsAddNewTheme(out _));
    }

    [Fact]
    public void Combo_texts_follow_the_language()
    {
        LanguageManager.instance.GetCountryData().TextData = new AllTextData { CombomText = "Good;Great" };
        themes.InitCombomTexts();
        SwitchTo(CountryType.German);
        // The new texts go in after the switch so that they belong to German. InitCombomTexts is
        // not called again here, so the manager has to notice the change itself; index 1 of
        // "Gut;Toll" is then "Toll".
        LanguageManager.instance.GetCountryData().TextData = new AllTextData { CombomText = "Gut;Toll" };

        Assert.Equal((themes.ComboColors[1], "Toll"), (themes.GetCombomColor(1, out string praise), praise));
    }

    /// <summary>
    /// Uses the WCAG contrast ratio: white's luminance plus 0.05 is 1.05, divided by the colour's
    /// luminance plus 0.05. Pure red gives 1.05 / 0.2626, about 4, and passes; pure green gives
    /// 1.05 / 0.7652, about 1.4, and fails. Black reaches the upper limit of 21.
    /// </summary>
    [Fact]
    public void Every_colour_that_carries_white_text_has_a_contrast_of_three_to_one()
    {
        var buttonColors = themes.SkinObjectInfos.Where(skin => !skin.BgSprite.IsNone).Select(skin => skin.SystemColor);
        Assert.All([.. themes.LinkColors, .. themes.ComboColors, .. buttonColors], color =>
            Assert.InRange(1.05 / ((0.2126 * Linear(color.R)) + (0.7152 * Linear(color.G)) + (0.0722 * Linear(color.B)) + 0.05), 3, 21));

        // Turns an sRGB byte into linear light. Channels up to 10 fall on the straight part of the
        // curve, the rest on the power part.
        static double Linear(byte channel) => channel <= 10 ? channel / 255.0 / 12.92 : Math.Pow(((channel / 255.0) + 0.055) / 1.055, 2.4);
    }

    [Fact]
    public void Link_colours_are_far_apart()
    {
        var colors = themes.LinkColors.Select(color => new Vector3(color.R, color.G, color.B)).ToList();
        Assert.True(colors.Count >= 12);
        // Each colour is at distance 0 from itself, so exactly one match means that no other
        // colour, not even a duplicate, lies within 60 in RGB space.
        Assert.All(colors, color => Assert.Single(colors, other => Vector3.Distance(color, other) < 60));
    }

    /// <summary>
    /// Distinct drops repeated sprites, so two heads sharing a picture fail the test as surely as a
    /// missing one.
    /// </summary>
    [Fact]
    public void Every_racer_head_has_a_picture() => Assert.Equal(DataManager.RacerHeadCount, themes.WordRaceHeadSprites.Distinct().Count());

    [Fact]
    public void A_blinking_effect_is_off_for_the_last_second_of_each_period()
    {
        var effect = new Node();
        Runtime.Keep(new GameBgEffectCtrl(loopTime: 5, effect));
        // Half a second moves the samples to the middle of each second, away from the switching
        // moments. They fall at 0.5, 1.5 and so on, and those at 4.5 and 9.5 find the effect
        // hidden.
        Advance(0.5f);

        string seen = "";
        for (int second = 0; second < 11; second++)
        {
            seen += effect.IsShown ? '#' : '.';
            Advance(1);
        }

        Assert.Equal("####.####.#", seen);
    }

    /// <summary>
    /// Steps the runtime in frames of 0.05 seconds, so one second is 20 steps; a part of a frame
    /// counts as a whole one.
    /// </summary>
    private void Advance(float seconds)
    {
        for (int frame = 0; frame < seconds * 20; frame++)
            Runtime.Step(0.05f);
    }
}

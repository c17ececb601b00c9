/*
 * Holds the fixed tables from which ColorManager picks backgrounds, effects and colours. Skin
 * objects are looked up by id, while the season, chapter and combo tables are read by position, so
 * reordering those changes what a given index shows. SeasonSprites pairs with SeasonEffects, and
 * GameSprites with GameEffects, entry by entry. Effects are stored as methods rather than nodes,
 * so nothing is built until a caller invokes one.
 */
namespace LetterMeadow.Game.Core;

public sealed partial class ColorManager
{
    /// <summary>
    /// FindSkinObject throws for an id that is not listed, and 101 and 201 are the fallbacks for a
    /// stored choice that matches nothing here, so both must stay. Chosen ids are kept in
    /// preferences; renumbering an entry changes what a saved choice means.
    /// </summary>
    public IReadOnlyList<SkinObject> SkinObjectInfos { get; } =
    [
        SkinObject.Background(101, Art.Backgrounds.Meadow, Color.Rgb(0x48A535)),
        SkinObject.Background(102, Art.Backgrounds.Lake, Color.Rgb(0x2B95E0)),
        SkinObject.Background(103, Art.Backgrounds.Forest, Color.Rgb(0x2A9A5E)),
        SkinObject.Background(104, Art.Backgrounds.Coast, Color.Rgb(0x14A3A0)),
        SkinObject.Background(105, Art.Backgrounds.Mountains, Color.Rgb(0x5580E0)),
        SkinObject.Background(106, Art.Backgrounds.Desert, Color.Rgb(0xE8701F)),
        SkinObject.Background(107, Art.Backgrounds.Orchard, Color.Rgb(0xEE5253)),
        SkinObject.Background(108, Art.Backgrounds.Night, Color.Rgb(0x9563DD)),
        SkinObject.Effect(201, Art.Themes.EffectPetals, BackgroundEffects.Petals),
        SkinObject.Effect(202, Art.Themes.EffectFireflies, BackgroundEffects.Fireflies),
        SkinObject.Effect(203, Art.Themes.EffectLeaves, BackgroundEffects.Leaves),
        SkinObject.Effect(204, Art.Themes.EffectSnow, BackgroundEffects.Snow),
        SkinObject.Effect(205, Art.Themes.EffectBubbles, BackgroundEffects.Bubbles),
        SkinObject.Effect(206, Art.Themes.EffectSwallows, BackgroundEffects.Swallows),
    ];

    /// <summary>
    /// Three months each, counted from February: July gives (7 + 10) % 12 = 5, and 5 / 3 = 1,
    /// Summer.
    /// </summary>
    public IReadOnlyList<Sprite> SeasonSprites { get; } =
        [Art.Backgrounds.Spring, Art.Backgrounds.Summer, Art.Backgrounds.Autumn, Art.Backgrounds.Winter];

    /// <summary>
    /// Read with the same index as SeasonSprites, so both need four entries in the same order.
    /// </summary>
    public IReadOnlyList<Func<Node>> SeasonEffects { get; } =
        [BackgroundEffects.Petals, BackgroundEffects.Swallows, BackgroundEffects.Leaves, BackgroundEffects.Snow];

    /// <summary>The places that the chapters visit in turn.</summary>
    public IReadOnlyList<Sprite> GameSprites { get; } =
    [
        Art.Backgrounds.Meadow, Art.Backgrounds.Lake, Art.Backgrounds.Forest, Art.Backgrounds.Coast,
        Art.Backgrounds.Mountains, Art.Backgrounds.Desert, Art.Backgrounds.Orchard, Art.Backgrounds.Night,
    ];

    /// <summary>
    /// Indexed by chapter modulo the count of GameSprites, so it must not be shorter than that
    /// list. Chapter 9 gives 9 % 8 = 1, the lake with bubbles.
    /// </summary>
    public IReadOnlyList<Func<Node>> GameEffects { get; } =
    [
        BackgroundEffects.Petals, BackgroundEffects.Bubbles, BackgroundEffects.Leaves, BackgroundEffects.Swallows,
        BackgroundEffects.Snow, BackgroundEffects.Fireflies, BackgroundEffects.Petals, BackgroundEffects.Fireflies,
    ];

    /// <summary>The colours of traced words, each dark enough to carry a white letter.</summary>
    public IReadOnlyList<Color> LinkColors { get; } = Palette(
        0xE8343C, 0xF56B08, 0xBC8A00, 0x56A60F, 0x0A9450, 0x00A3A8, 0x2B95F0, 0x4259EA, 0xA56EF2, 0xCC2EB8, 0xF55A9C, 0x8436CC);

    /// <summary>The colours of found words, which keep the colour that they were traced in.</summary>
    public IReadOnlyList<Color> WordColors => LinkColors;

    /// <summary>One for each combo text, from cool to hot.</summary>
    public IReadOnlyList<Color> ComboColors { get; } =
        Palette(0x48A535, 0x14A3A0, 0x2B95E8, 0x5568E0, 0x9563DD, 0xC23FB4, 0xEE4F8E, 0xE23D43, 0xEA700C);

    public IReadOnlyList<Sprite> WordRaceHeadSprites { get; } =
        [Art.Heads.Fox, Art.Heads.Bear, Art.Heads.Rabbit, Art.Heads.Owl, Art.Heads.Frog, Art.Heads.Cat, Art.Heads.Panda, Art.Heads.Pig];

    /// <summary>
    /// Static, because property initialisers cannot call instance methods.
    /// </summary>
    private static Color[] Palette(params int[] colors) => Array.ConvertAll(colors, Color.Rgb);
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace LetterMeadow.Game.Core;

/// <summary>The records that are stored as JSON. Their readers are generated, which keeps reflection out of the start-up.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    Converters = [typeof(SpriteConverter)],
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(ComboMasterData))]
[JsonSerializable(typeof(LanguageName[]))]
[JsonSerializable(typeof(PhotoCaptions[]))]
[JsonSerializable(typeof(PhotoPieceTerms[]))]
[JsonSerializable(typeof(PurchaseInfo))]
[JsonSerializable(typeof(SkinData))]
[JsonSerializable(typeof(TaskData))]
[JsonSerializable(typeof(WordRaceData))]
internal sealed partial class ContentJson : JsonSerializerContext
{
    /// <summary>A picture is written as its path.</summary>
    internal sealed class SpriteConverter : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() is { } path ? new Sprite(path) : default;

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Path);
    }
}

internal sealed record LanguageName(CountryType CountryType, string LocalName, string EnglishName, Sprite Logo);

internal sealed record PhotoCaptions(string Name, PieceCaption[] Pieces);

internal sealed record PieceCaption(string Title, string Caption);

/// <summary>What a piece costs and pays, in every photo and language.</summary>
internal sealed record PhotoPieceTerms(int UnlockNum, int RewardCount);

namespace LetterMeadow.Platform;

/// <summary>What the system's own share dialog is given.</summary>
public sealed record ShareOffer(string Title, string Text, string FilePath, string MediaType);

/// <summary>Hands PNG pictures to the world outside the game.</summary>
public interface ISharing
{
    string AlbumFolder { get; }

    void SharePicture(byte[] png, Action<Outcome> done);

    void SharePictureFile(string path, Action<Outcome> done);

    void OfferToSystem(ShareOffer offer);

    /// <summary>Stores a picture under a name in the album; false when that fails.</summary>
    bool SaveToAlbum(string name, byte[] png, int quality);

    /// <summary>Makes a picture file that lies elsewhere appear in the album.</summary>
    void AddToAlbum(string path);
}

/*
 * Asks the player through a ShareSheet, then writes the picture into the album on the worker;
 * SaveToAlbum and AddToAlbum write without asking. The share methods meet in Share, which takes
 * the picture as a function, so that a file is read only after the confirmation.
 */
using System.Globalization;

namespace LetterMeadow.Platform.Local;

/// <summary>Shares a picture by putting it into the data folder's album.</summary>
internal sealed class LocalSharing(ServiceContext context) : ISharing
{
    public string AlbumFolder => context.DataFile("pictures");

    public void SharePicture(byte[] png, Action<Outcome> done) => Share(() => png, done);

    public void SharePictureFile(string path, Action<Outcome> done) => Share(() => Read(path), done);

    public void OfferToSystem(ShareOffer offer) => SharePictureFile(offer.FilePath, outcome =>
    {
        if (outcome.Kind == OutcomeKind.Failed)
            Log.Warning(outcome.Error);
    });

    public bool SaveToAlbum(string name, byte[] png, int quality)
    {
        // Writes on the calling thread, because the result is returned rather than passed to a
        // callback.
        var outcome = ServiceContext.Attempt(ServiceContext.Finishing(() => context.Files.Write(InAlbum(name), png)));
        if (!outcome.Succeeded)
            Log.Warning(outcome.Error);
        return outcome.Succeeded;
    }

    public void AddToAlbum(string path) => context.Work(() => context.Files.Write(InAlbum(path), Read(path)));

    /// <summary>
    /// Only the file name is kept: "shots/a.png" goes to "pictures/a.png" in the data folder.
    /// </summary>
    private string InAlbum(string path) => $"{AlbumFolder}/{Path.GetFileName(path)}";

    /// <summary>
    /// FileNotFoundException is an IOException, so Attempt turns it into a failed outcome instead
    /// of letting it escape.
    /// </summary>
    private byte[] Read(string path) => context.Files.Read(path) ?? throw new FileNotFoundException($"There is no picture {path}.");

    private void Share(Func<byte[]> picture, Action<Outcome> done)
    {
        context.Ask(Service.Sharing, () => new ShareSheet(SheetText.SharePictureNote, AlbumFolder), _ => Save(), done);

        void Save()
        {
            var name = context.Runtime.Clock.GetLocalNow().ToString("yyyy-MM-dd HH.mm.ss.fff", CultureInfo.InvariantCulture);
            context.Work(ServiceContext.Finishing(() => context.Files.Write(InAlbum($"{name}.png"), picture())), done);
        }
    }
}

// Records the pictures of an art folder into a picture pack: ArtPack ART_FOLDER PACK_FILE. The game's build runs it.
if (args is not [var art, var pack])
{
    Console.Error.WriteLine("Usage: ArtPack ART_FOLDER PACK_FILE");
    return 2;
}

LetterMeadow.Engine.PicturePack.Write(art, pack);
return 0;

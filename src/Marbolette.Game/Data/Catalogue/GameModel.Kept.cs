namespace Marbolette.Game.Data;

// The records kept from an earlier start speak the language of that start. The built-in catalogue or the first
// answer of this start gives them its names; after that they are known records like any other.
public sealed partial class GameModel
{
    private readonly HashSet<int> _setNamedInEarlierStart = [];

    /// <summary>Puts the kept records in place of the built-in ones.</summary>
    private void AppendKeptPictures(IEnumerable<PictureInfo> kept)
    {
        foreach (var picture in kept)
        {
            if (GameDataUtil.IsCustomPicture(picture.id))
                _dictPicture[picture.id] = picture;
            else if (_dictPicture.TryGetValue(picture.id, out var builtIn))
                TakeTexts(_dictPicture[picture.id] = picture, builtIn);
            else if (_setNamedInEarlierStart.Add(picture.id))
                _dictPicture[picture.id] = picture;
        }
    }

    private void RenewKeptTexts(PictureInfo answer)
    {
        if (_setNamedInEarlierStart.Remove(answer.id))
            TakeTexts(_dictPicture[answer.id], answer);
    }

    private static void TakeTexts(PictureInfo record, PictureInfo from) => (record.name, record.tags) = (from.name, from.tags);
}

namespace Marbolette.Game.Data;

// A record kept from an earlier start may have its name and tags in the language of that start. The built-in catalogue,
// an answer of this start, or failing both a request of its own, gives it this language's texts, which are kept again
// for the next start. Its other fields stay as they are: the player's holdings have rewritten some of them.
public sealed partial class GameModel
{
    private readonly Dictionary<int, (PictureInfo record, string langue)> _dictKeptInOtherLangue = [];
    private bool _keptAppended;

    /// <summary>
    /// The language of the name and tags of the picture's record. It is "" until the kept records are in place, so that a
    /// record kept before then, such as one moved out of an older pictures file, is looked at again with them.
    /// </summary>
    public string TextsLangueOf(int pictureId) =>
        !_keptAppended ? ""
        : _dictKeptInOtherLangue.TryGetValue(pictureId, out var kept) ? kept.langue
        : LangueModel.inst.isoCode;

    /// <summary>Puts the kept records in place of the built-in ones.</summary>
    private void AppendKeptPictures(List<(PictureInfo record, string langue)> kept)
    {
        var renamed = new List<PictureInfo>();
        foreach (var (picture, langue) in kept)
        {
            var isCurrent = langue == LangueModel.inst.isoCode;
            if (GameDataUtil.IsCustomPicture(picture.id))
            {
                _dictPicture[picture.id] = picture;
            }
            else if (_dictPicture.TryGetValue(picture.id, out var builtIn))
            {
                TakeTexts(_dictPicture[picture.id] = picture, builtIn);
                if (!isCurrent)
                    renamed.Add(picture);
            }
            else if (isCurrent || _dictKeptInOtherLangue.TryAdd(picture.id, (picture, langue)))
            {
                _dictPicture[picture.id] = picture;
            }
        }
        _keptAppended = true;
        renamed.ForEach(GameDataUtil.calleeCachePicture);
    }

    /// <summary>Asks for this language's texts of the kept records that neither the built-in catalogue nor an answer gave.</summary>
    private void RequestKeptTexts()
    {
        foreach (var id in _dictKeptInOtherLangue.Keys.ToList())
            AsyncGameDataUtil.AsyncCachePictureInfo(id, null);
    }

    /// <summary>Takes the texts of a record in this start's language for the kept record with its id.</summary>
    private void RenewKeptTexts(PictureInfo answer)
    {
        if (!_dictKeptInOtherLangue.Remove(answer.id, out var kept))
            return;
        TakeTexts(kept.record, answer);
        GameDataUtil.calleeCachePicture(kept.record);
    }

    private static void TakeTexts(PictureInfo record, PictureInfo from) => (record.name, record.tags) = (from.name, from.tags);
}

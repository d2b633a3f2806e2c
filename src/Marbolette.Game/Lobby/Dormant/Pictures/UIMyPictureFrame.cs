/*
 * Lists picture ids as tiles in one of two modes. ShowPlaying and ShowPassed store the ids and the
 * mode, then set the list's count, and Render reads both to fill each cell.
 */
namespace Marbolette.Game.Lobby.Dormant;

/// <summary>An older list of the pictures in progress with a finish and a more cell after them, or of the passed pictures.</summary>
public sealed class UIMyPictureFrame : Component
{
    public const string URL = "ui://37b09f24k0ib5q";

    private List<int> _ids = [];
    private bool _withCells;

    public ListView lstPackages => field ??= Child<ListView>();

    public void ShowPlaying()
    {
        _ids = GameModel.inst.FetchMyPictureList(filterFinished: true).FindAll(RecordModel.inst.CanContinue);
        _withCells = true;
        // The two extra cells come after the ids: with 3 pictures the count is 5, index 3 is the
        // finish cell and index 4 the more cell.
        lstPackages.Count = _ids.Count + 2;
    }

    public void ShowPassed()
    {
        _ids = RecordModel.inst.FetchPassList();
        _withCells = false;
        lstPackages.Count = _ids.Count;
    }

    protected override void OnBuilt() => lstPackages.Renderer = Render;

    private void Render(int index, Widget cell)
    {
        var tile = (UIPictureItem)cell;
        if (index < _ids.Count)
        {
            if (_withCells)
                tile.Switch2Mine(_ids[index], index, 0);
            else
                tile.Switch2Passed(_ids[index], index);
        }
        else if (index == _ids.Count)
        {
            tile.Switch2Finish();
        }
        else
        {
            tile.Switch2More();
        }
    }
}

namespace Marbolette.Tests.Harness;

/// <summary>Plays the puzzle on the play screen as a person does: it looks at the pieces, but acts only through the pointer.</summary>
public sealed class Player(GameDriver game)
{
    public const int FreePicture = 1001;

    private const double StrokeSeconds = 0.05;
    private const float WheelNotch = 110;

    public static JigsawPiece[] Pieces => JigsawPool.inst.arrPiece;

    public static bool IsSolved => Pieces.All(piece => piece.isFixed);

    public UIPlayFrame Screen => game.Find<UIPlayFrame>();

    public UIPlayOpBar Bar => Screen.frmPieceList;

    public UIPieceListCom[] Trays => [Bar.comMainList, Bar.comDeputyList];

    /// <summary>Starts a game straight from the home screen, which it opens first if need be.</summary>
    public static Player Join(GameDriver game, PIECE_CNT cnt = PIECE_CNT.CNT_35, bool turning = false, int pictureId = FreePicture)
    {
        if (WindowManager.GetWindow(WindowId.Main) is null)
            game.OpenHome();
        game.Until(() => Scene.Current == SceneName.Lobby && WindowManager.GetWindow(WindowId.SETTLE_CURTAIN) is null);
        WindowManager.CloseAllWindowWithout(WindowId.Main);
        var info = GameSltInfo.CurSltPictureInfo = GameModel.inst.FetchPictureInfo(pictureId)!;
        JigsawAssetBroker.GenerateIllumate4Play(GamePath.ILLUSTRATION + info.file, _ => { });
        JigsawUtil.JoinGame(info, turning, cnt, isAnm: false);
        return Seat(game);
    }

    /// <summary>Waits for a game that was started some other way to be ready.</summary>
    public static Player Seat(GameDriver game)
    {
        game.Until(() => game.IsShown(nameof(UIPlayFrame)));
        game.Seconds(2.2);
        return new Player(game);
    }

    public static Vector2 PointOf(JigsawPiece piece) => Camera.Main!.WorldToScreen(piece.Transform.Position);

    public static Vector2 PointOf(int cell) => Camera.Main!.WorldToScreen(GlobalDef.playStage!.ToWorld(GridPoint.Of(cell).Position));

    /// <summary>The piece that a press on a cell would pick up.</summary>
    public static JigsawPiece? TopmostOn(int cell)
    {
        List<HitBox> hits = [];
        HitBox.FindAt(Camera.Main!.ScreenToWorld(PointOf(cell)), hits);
        return hits.Select(hit => hit.Entity.Get<JigsawPiece>()).FirstOrDefault(piece => piece is { InList: false, isFixed: false });
    }

    /// <summary>Finishes the picture from whatever state it is in.</summary>
    public void Solve()
    {
        if (JigsawModel.inst.IsFilterBorder)
            Choose("btnBorder");
        Solve(Pieces.Length);
    }

    /// <summary>Puts the first <paramref name="count"/> pieces in their places.</summary>
    public void Solve(int count)
    {
        for (var moves = 0; Pieces.Take(count).FirstOrDefault(piece => !piece.IsInPlace) is { } next; moves++)
        {
            if (moves > 4 * Pieces.Length)
            {
                game.Screenshot("play/stuck");
                throw new HarnessException($"Piece {next.Idx} cannot be put in its place from {next.Place}.");
            }

            // What lies on top is dealt with first, and that uncovers the rest in the end.
            var exposed = Enumerable.Range(0, Pieces.Length).Select(TopmostOn).FirstOrDefault(piece => piece is { IsInPlace: false });
            if (exposed is null && !next.InList)
                Uncover(next);
            else
                Place(exposed ?? next);
        }
    }

    /// <summary>Goes from a solved picture through the completion screens to the lobby, and takes the plain reward.</summary>
    public void Finish()
    {
        game.Click("btnSettle");
        game.Until(() => game.CanReach("btnNormalCoin") || game.CanReach("comSettle/btnExit") || Scene.Current == SceneName.Lobby);
        if (Scene.Current != SceneName.Lobby)
            game.Click(game.IsShown("btnNormalCoin") ? "btnNormalCoin" : "comSettle/btnExit");
        game.Until(() => Scene.Current == SceneName.Lobby);
    }

    /// <summary>Takes a piece to its own cell and turns it upright.</summary>
    public void Place(JigsawPiece piece)
    {
        if (piece.Place != GridPoint.Of(piece.Idx))
            Move(piece, PointOf(piece.Idx));
        while (piece.CurOrient != ORIENT.UP && TopmostOn(piece.Idx) == piece)
            Tap(piece);
    }

    /// <summary>Drags a piece from the board or from its tray to a point, and waits for it to come to rest.</summary>
    public void Move(JigsawPiece piece, Vector2 to)
    {
        Grab(piece);
        game.MoveTo(to, StrokeSeconds);
        game.Release();
        Rest();
    }

    /// <summary>Presses on a piece and, if it is in a tray, scrolls to it first and gives it the sideways pull.</summary>
    public void Grab(JigsawPiece piece)
    {
        if (piece.InList)
            ScrollTo(piece);
        var grip = PointOf(piece);
        game.MoveTo(grip);
        game.Press(grip);
        if (piece.InList)
            game.MoveTo(grip - new Vector2(12 * Stage.Scale, 0));
    }

    public void Tap(JigsawPiece piece)
    {
        game.Click(PointOf(piece));
        Rest();
    }

    /// <summary>Opens the menu, clicks an entry, and waits for the pieces to stop flying.</summary>
    public void Choose(string entry)
    {
        game.Click("btnMenu");
        game.Click($"frmMenus/{entry}");
        game.Seconds(entry == "btnSweepBack" ? 1.9 : 0.6);
    }

    /// <summary>Waits until nothing is held or snapping.</summary>
    public void Rest() => game.Until(() => JigsawFinger.touchable && JigsawFinger.piece is null);

    public UIPieceListCom TrayOf(JigsawPiece piece) => Bar.comDeputyList.InCurList(piece) ? Bar.comDeputyList : Bar.comMainList;

    public void ScrollTo(JigsawPiece piece)
    {
        var list = TrayOf(piece).lstHolder;
        var slot = (UIPieceHolder)piece.Holder!;
        game.Until(() => slot.holder.Y == GlobalDef.PieceHolderSize / 2 && list.Children.All(IsAtRest) && !list.Scroll.IsMoving);
        var y = PointOf(piece).Y / Stage.Scale;
        if (y > 20 && y < Stage.Height - 20)
            return;
        game.Wheel(game.PointOn(list), (y - Stage.Height / 2) / WheelNotch);
        game.Until(() => !list.Scroll.IsMoving);

        static bool IsAtRest(Widget slot) => slot is UIPieceHolder { jigsawPiece: not null, isFadeInPlaying: false };
    }

    // The piece is under others that are in their places. One of those has to make way, by a cell.
    private void Uncover(JigsawPiece piece)
    {
        var cell = (piece.Block?.Members.First(member => !member.Overhangs) ?? piece).CurAnchorIdx;
        var cover = TopmostOn(cell)!;
        Move(cover, PointOf((cell + Pieces.Length / 2 + 1) % Pieces.Length));
        if (TopmostOn(cell) is { IsInPlace: false } uncovered)
            Place(uncovered);
    }
}

/*
 * Sets up a jigsaw board without the play screen and offers pointer moves and saved games to
 * tests. The constructor registers the scenes, joins the game and puts pieces without a place into
 * hidden slots, so a test that wants a saved game calls Save before it creates a Board. Put, Drag
 * and Tap each end in Settle, which lets the board come to rest before the next step. Board and
 * pieces live in global singletons, so one board at a time is in use.
 */
namespace Marbolette.Tests.Play;

/// <summary>A game on the bare board, without the play screen, worked through the pointer.</summary>
public sealed class Board
{
    public const int PictureId = 12;

    private readonly GameDriver _game;

    public Board(
        GameDriver game, PIECE_CNT cnt = PIECE_CNT.CNT_35, bool turning = false, Texture? picture = null, bool live = false)
    {
        _game = game;
        Message.AddListener(MsgType.GAME_COMPLETE, _ => Completions++);
        // Both scenes are registered before the lobby is loaded. The lobby is empty, as it serves
        // just as the place the game is joined from.
        Scene.Register(SceneName.Game, TileGardenScene.BuildBoard);
        Scene.Register(SceneName.Lobby, () => { });
        new Entity(nameof(Core)).Add<Core>();
        Scene.Load(SceneName.Lobby);
        game.Frame();

        // The picture has to be there before the game is joined, because the pieces are drawn from
        // it.
        TexPool.inst.texIllumate = picture ?? Plain(SKColors.SteelBlue);
        JigsawUtil.JoinGame(new PictureInfo { id = PictureId }, turning, cnt, live);
        game.Frame();
        // Pieces restored from a saved game already have a place and are left alone; the others
        // need a holder in place of the tray.
        foreach (var piece in Pieces.Where(piece => piece.Place is null))
            new Slot().Take(piece);
    }

    public int Completions { get; private set; }

    public JigsawPiece[] Pieces => JigsawPool.inst.arrPiece;

    public JigsawPiece this[int idx] => Pieces[idx];

    /// <summary>The members of each block, in order.</summary>
    public string Blocks =>
        string.Join(" | ", JigsawBlock.All.Select(b => string.Join(',', b.Members.Select(m => m.Idx).Order())).Order());

    public static Texture Plain(SKColor color)
    {
        var texture = new Texture(200, 144);
        texture.Pixels.Fill(color);
        return texture;
    }

    /// <summary>
    /// The last part is the opposite of turning: a plain 35-piece game has the key
    /// Replay_12_CNT_35_True. The count and turning given to Save must match those of the Board, or
    /// the saved game isn't found.
    /// </summary>
    public static string SaveKey(PIECE_CNT cnt = PIECE_CNT.CNT_35, bool turning = false) =>
        $"Replay_{PictureId}_{cnt}_{!turning}";

    /// <summary>Stores a game in which each listed piece lies on a cell with a turn.</summary>
    public static void Save(
        IEnumerable<(int Idx, int Cell, int Turn)> pieces, PIECE_CNT cnt = PIECE_CNT.CNT_35, bool turning = false)
    {
        // The entry (10, 0, 1) becomes idx 10, anchorIdx 0 and ort 1: piece 10 on cell 0, turned
        // once.
        var infos = pieces.Select(p => $$"""{"idx":{{p.Idx}},"anchorIdx":{{p.Cell}},"ort":{{p.Turn}},"matchSec":0}""");
        Prefs.SetString(SaveKey(cnt, turning), $$"""{"dur":100,"infos":[{{string.Join(',', infos)}}]}""");
    }

    /// <summary>
    /// Every listed piece on the cell of its own index, unturned.
    /// </summary>
    public static IEnumerable<(int Idx, int Cell, int Turn)> Solved(IEnumerable<int> pieces) =>
        pieces.Select(idx => (idx, idx, 0));

    public static Vector2 PointOf(int cell) => OnScreen(GlobalDef.playStage!.ToWorld(GridPoint.Of(cell).Position));

    public static Vector2 PointOf(JigsawPiece piece) => OnScreen(piece.Transform.Position);

    /// <summary>Takes a piece from its tray, gives it a turn, and lets it snap onto a cell.</summary>
    public void Put(int idx, int cell, ORIENT turn = ORIENT.UP)
    {
        var piece = this[idx];
        // Turns one click at a time and waits after each, so the orientation is compared when the
        // turn is complete.
        while (piece.CurOrient != turn)
        {
            piece.RotatePieceOnClick();
            Settle();
        }
        piece.Add2Stage(fadeOut: false);
        piece.FitAnchorIdx(cell);
        Settle();
    }

    public void Drag(int idx, int cell) => Drag(idx, PointOf(cell));

    public void Drag(int idx, Vector2 to)
    {
        _game.Swipe(PointOf(this[idx]), to, 0.05);
        Settle();
    }

    public void Tap(int idx)
    {
        _game.Click(PointOf(this[idx]));
        Settle();
    }

    /// <summary>
    /// Runs frames until touch is accepted again and the finger holds no piece. Acting earlier
    /// would meet a board that is still moving.
    /// </summary>
    public void Settle() => _game.Until(() => JigsawFinger.touchable && JigsawFinger.piece is null);

    private static Vector2 OnScreen(Vector3 world) => Camera.Main!.WorldToScreen(world);

    /// <summary>A tray slot out of sight.</summary>
    public sealed class Slot : IPieceHolder
    {
        public JigsawPiece? jigsawPiece { get; set; }

        public bool isFadeInPlaying => false;

        public Vector3 WorldPos => new(100, 0, 0);

        public void Take(JigsawPiece piece)
        {
            // The slot becomes the holder first; InvalidPiecePos then moves the piece to x = 100,
            // out of sight, and does nothing while the slot is empty.
            piece.Add2UI(this, inMain: false, fadeIn: false);
            InvalidPiecePos();
        }

        public void AddPiece(JigsawPiece piece, bool inMain, bool fadeIn) => jigsawPiece = piece;

        public void RemovePiece(bool fadeOut) => jigsawPiece = null;

        public void SweepPiece(IPieceHolder theOther) =>
            (jigsawPiece, theOther.jigsawPiece) = (theOther.jigsawPiece, jigsawPiece);

        public void InvalidPiecePos() => jigsawPiece?.DragToPos(WorldPos);
    }
}

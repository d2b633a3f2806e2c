namespace Marbolette.Bench;

/// <summary>Plays one game after another, joining a 140-piece board, putting a piece down and leaving.</summary>
internal static class LeakWalk
{
    /// <returns>The resident size in megabytes after each game.</returns>
    public static double[] Run(GameDriver game, int games)
    {
        game.DrawsFrames = true;
        game.OpenHome();
        var pictures = GameModel.inst.lstFreeInitPictures;
        var sizes = new List<double>();
        for (var round = 0; round < games; round++)
        {
            var player = Player.Join(game, PIECE_CNT.CNT_140, turning: false, pictures[round % pictures.Count]);
            var piece = Player.Pieces.First(piece => piece.InList);
            player.Move(piece, Player.PointOf(Layouts.Pieces / 2));
            JigsawUtil.ExistGame(fromSettle: false);
            game.Until(() => Scene.Current == SceneName.Lobby && WindowManager.GetWindow(WindowId.Main) is not null);
            game.Seconds(1);
            game.DismissPopUps();
            Jobs.WaitForAll(TimeSpan.FromMinutes(1));
            sizes.Add(Resident.Settled());
        }
        return [.. sizes];
    }
}

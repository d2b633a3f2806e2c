using Marbolette.Game.Lobby.Dormant;

namespace Marbolette.Game.Economy.Dormant;

/// <summary>The older join flow's second try, once the missing picture has arrived. Nothing calls it.</summary>
public static class OlderJoinFlows
{
    extension(GameUtil)
    {
        /// <summary>Joins the picture whose join failed for want of its file, when that is the file now cached.</summary>
        public static void TryJoinAfterCached(string fileName)
        {
            if (GameSltInfo.IsTry2JoinNoCached && GameSltInfo.LastInfoTry2JoinButNoCached is { } picture && picture.file == fileName)
                LobbyUtil.JoinPicture(picture, null, GameSltInfo.IsJoinFromDaily);
        }
    }
}

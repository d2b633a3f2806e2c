namespace Marbolette.Tests.Economy;

/// <summary>The ways into the economy's screens that several tests take, all by pointer.</summary>
public static class EconomySteps
{
    private static readonly (WindowId Id, string Name)[] _popUps =
        [(WindowId.PACK_UP_NOTIFY, nameof(PackUpNotifyWindow)), (WindowId.DAILY_FREE, nameof(DailyFreeWindow)), (WindowId.SIGN, nameof(SignWindow))];

    extension(GameDriver game)
    {
        /// <summary>Goes on to the home screen, and closes by pointer what it offers unasked.</summary>
        public void OpenHomeByPointer()
        {
            game.JoinLobby();
            game.Until(() => UILobbyThemeWall.hasInit);
            game.Seconds(3);
            game.ClosePopUps();
        }

        /// <summary>
        /// Comes to the home screen and says whether a pop-up that needs a video came. If the video, or what the pop-up shows, was
        /// not ready when the home screen showed, the player looks at the collection and comes back, as the pop-up is tried each time.
        /// </summary>
        public bool AwaitHomePopUp(WindowId id, string videoScene)
        {
            game.JoinLobby();
            game.Until(() => UILobbyThemeWall.hasInit);
            game.Until(() => ADTrader.inst.IsAvaiable(videoScene));
            game.Seconds(3);
            for (var visit = 0; visit < 2 && WindowManager.GetWindow(id) is null; visit++)
            {
                game.ClosePopUps(but: id);
                game.Click("comTitleBar/btnCollect");
                game.Seconds(1);

                // The wall may offer the free picture of the day as well.
                if (WindowManager.GetWindow(id) is not null)
                    break;
                game.ClosePopUps(but: id);
                game.GoHome();
                game.Seconds(1);
            }
            game.ClosePopUps(but: id);
            game.Seconds(0.6);
            return WindowManager.GetWindow(id) is not null;
        }

        /// <summary>Closes by pointer the pop-ups that the home screen opens by itself, one after another.</summary>
        public void ClosePopUps(WindowId? but = null)
        {
            while (_popUps.FirstOrDefault(popUp => popUp.Id != but && WindowManager.GetWindow(popUp.Id) is not null) is { Name: not null } open)
            {
                game.Click($"{open.Name}/btnClose");
                game.Seconds(0.8);
            }
        }

        /// <summary>The window of a pop-up or an offer, if it is open.</summary>
        public T? Opened<T>(WindowId id) where T : WindowExtend => WindowManager.GetWindow(id) as T;

        /// <summary>Opens one of the player's lists from the home screen.</summary>
        public void OpenEntry(MINE_THEME_ITEM kind)
        {
            var entry = game.Shown<UIMineItem>().First(entry => entry.type == kind);
            for (var turns = 0; WidgetSearch.PointOn(entry) is null && turns < 3; turns++)
            {
                game.Wheel("comPacksWall/lstPacks", 2);
                game.Seconds(0.6);
            }
            game.Click(entry);
            game.Until(() => game.IsShown("comPicturePage") || game.Shown<UIPictureBriefItem>().Count > 0);

            // Some lists are a wall first, whose tiles lead to the pictures.
            if (!game.IsShown("comPicturePage"))
                game.Click(game.Shown<UIPictureBriefItem>()[0]);
            game.AwaitCarousel();
        }

        /// <summary>From the home screen, opens a list of the player's and starts a small game of one of its pictures.</summary>
        public Player PlayFrom(MINE_THEME_ITEM kind, int pictureId = Player.FreePicture, bool turning = false)
        {
            game.OpenEntry(kind);
            game.TapPicture(pictureId);
            return game.StartGame(PIECE_CNT.CNT_35, turning);
        }

        /// <summary>Solves the game on screen, takes the plain reward and comes back to the pictures.</summary>
        public void FinishGame(Player player)
        {
            player.Solve();
            player.Finish();
            game.AwaitCarousel();
        }

        /// <summary>Goes back to the home screen from a window with a title bar.</summary>
        public void GoHome()
        {
            game.Click("comTitleBar/btnBack");
            game.Until(() => WindowManager.GetWindow(WindowId.Main) is { Visible: true });
        }
    }
}

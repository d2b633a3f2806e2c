namespace Marbolette.Tests.Harness;

/// <summary>The way from a carousel into a game. Only the opening of a list is not done by pointer.</summary>
public static class SelectionSteps
{
    extension(GameDriver game)
    {
        public UICurvedPictureList Carousel => game.Find<UICurvedPictureList>();

        /// <summary>The point, in pixels, at which the middle picture is tapped.</summary>
        public Vector2 CarouselMiddle => game.Carousel.gpMiddle.LocalToScreen();

        /// <summary>Opens a pack's carousel over the home screen, as its tile does.</summary>
        public void OpenPack(int packId)
        {
            GameSltInfo.CurSltPackId = packId;
            WindowManager.Open(WindowId.PICTURE_OP, packId);
            game.AwaitCarousel();
        }

        public void OpenFreeSet()
        {
            GameSltInfo.CurSltPackId = VirtualPackId.FREE_INIT_PACK;
            WindowManager.Open(WindowId.PICTURE_OP, GameModel.inst.lstFreeInitPictures, GameText.TIPS_26);
            game.AwaitCarousel();
        }

        /// <summary>Waits until the carousel has pictures, is at rest and takes touches.</summary>
        public void AwaitCarousel() => game.Until(() =>
            game.IsShown("comPicturePage")
            && game.Carousel is { Touchable: true, lstPictures: { Count: > 0, Scroll.IsMoving: false } });

        /// <summary>Turns the wheel until a picture is in the middle.</summary>
        public void CentrePicture(int pictureId)
        {
            game.AwaitCarousel();
            var count = game.Carousel.lstPictures.Count;
            for (var turn = 0; GameSltInfo.CurSltPictureId != pictureId; turn++)
            {
                if (turn > count)
                    throw new HarnessException($"The carousel has no picture {pictureId}.");
                game.Wheel(game.CarouselMiddle, turn == 0 ? -count : 1);
                game.AwaitCarousel();
            }
        }

        public void TapPicture(int pictureId)
        {
            game.CentrePicture(pictureId);
            game.Click(game.CarouselMiddle);
        }

        /// <summary>Buys a picture of the carousel with coins, and waits for the join panel.</summary>
        public void UnlockPicture(int pictureId)
        {
            game.TapPicture(pictureId);
            game.Click("btnBuy");
            game.AwaitJoinPanel();
        }

        public void AwaitJoinPanel() =>
            game.Until(() => game.IsShown("comSplit") && !game.Find<UIJoinPictureFrame>().Transition("tlFadeIn").IsPlaying);

        /// <summary>Sets the join panel's choices; what is null stays as preselected.</summary>
        public void ChooseGame(PIECE_CNT? cnt = null, bool? turning = null)
        {
            game.AwaitJoinPanel();
            if (cnt is not null)
                game.Click(game.Shown<UIPieceSltItem>().Single(stop => stop.piece == cnt).Child("dot"));
            if (turning is { } turned)
                game.Click(turned ? "btnRotate" : "btnNormal");
        }

        /// <summary>Starts or continues a game from the join panel, watching the video if it asks for one.</summary>
        public Player StartGame(PIECE_CNT? cnt = null, bool? turning = null)
        {
            game.ChooseGame(cnt, turning);
            if (game.IsShown("comSplit/btnContinue"))
            {
                game.Until(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_CONTINUE));
                game.Click("comSplit/btnContinue");
                game.WatchVideo();
            }
            else
            {
                game.Click(game.IsShown("btnVipStart") ? "btnVipStart" : "btnJoinPuzzle");
            }
            return Player.Seat(game);
        }
    }
}

/*
 * Takes the dormant achievements from their templates through counting, completion and award to a
 * restart, and checks how templates are loaded and looked up. AchieveTemplateData holds the
 * templates, AchieveManager starts achievements and counts towards them, and AchieveModel keeps
 * their state and the points. In each run the templates must be read before the manager's Init.
 * The two runs share one Device, so the second sees only what the first one saved.
 */
using Marbolette.Game.Data.Dormant;
using Marbolette.Game.Economy.Dormant;

namespace Marbolette.Tests.Dormant;

public class AchievementTests
{
    // Two graded achievements, of which only the first starts; the repeated one leads on to the second.
    private const string Templates = """
        {"data": [
          {"nId": "1", "nNextId": 0, "iType": 3, "iCheckType": 1, "iCheckCnt": 2, "iPoint": 5, "szTitle": "完成", "szDesc": ""},
          {"nId": 2, "nNextId": 3, "iType": 1, "iCheckType": 4, "iCheckCnt": 1, "szCheckParam": "140", "iPoint": 10,
           "iMaxPoint": 20},
          {"nId": 3, "nNextId": 0, "iType": 3, "iCheckType": 4, "iCheckCnt": 1, "szCheckParam": "140", "iPoint": 1},
          {"nId": "x", "iType": 3, "iCheckType": 6, "iCheckCnt": "many", "iPoint": 1}
        ]}
        """;

    private static AchieveModel Model => AchieveModel.inst;

    [Fact]
    public void AchievementsAreCountedPaidAndLeadOnAndSurviveARestart()
    {
        using var device = new Device();
        device.Run(game =>
        {
            AchieveTemplateData.Init(Templates);
            // An id may be text or a number; "x" cannot be read as either and is filed under 0.
            Assert.Equal([1u, 2, 3, 0], AchieveTemplateData.Data.Keys.ToArray());
            Assert.Equal(0, AchieveTemplateData.Data[0].iCheckCnt);
            AchieveManager.inst.Init();
            // 3 is not there yet: it starts when 2, which names it as next, is awarded.
            Assert.Equal([0u, 1, 2], Model.GetAchieveList().Select(achieve => achieve.id).Order().ToArray());

            var manager = AchieveManager.inst;
            // The 7 does not count as seven: the count rises to 1, short of the 2 that are needed.
            manager.AddCheckCnt(ACH_CHECK_TYPE.FINISH_NEW_JIGSAW, 7);
            Assert.Equal((ACH_STATE.ACCEPTED, 1), (Model.GetAchieve(1)!.state, Model.GetAchieve(1)!.checkCnt));
            manager.AddCheckCnt(ACH_CHECK_TYPE.FINISH_NEW_JIGSAW, 1);
            // This achievement asks for "140", so "70" leaves it as it was.
            manager.AddCheckCnt(ACH_CHECK_TYPE.FINISH_DIFFICULTY_JIGSAW, 1, "70");
            Assert.Equal(ACH_STATE.ACCEPTED, Model.GetAchieve(2)!.state);
            manager.AddCheckCnt(ACH_CHECK_TYPE.FINISH_DIFFICULTY_JIGSAW, 1, "140");
            Assert.All(new uint[] { 1, 2 }, id => Assert.Equal(ACH_STATE.COMPLETE, Model.GetAchieve(id)!.state));
            Assert.Contains("\"state\":2", Prefs.GetString(PrefsDef.ACHIEVE_DATA));

            // 0 is accepted but not complete, and 9 was not accepted. Both are refused with a
            // warning and pay nothing.
            Model.AwardAchieve(0);
            Model.AwardAchieve(9);
            Assert.Equal(0, Model.achievePoint);

            Model.AwardAchieve(1);
            Model.AwardAchieve(2);
            Assert.Null(Model.GetAchieve(1));
            // Awarding 1 removed it, but 2 remains, still complete, and has brought in 3.
            Assert.Equal(ACH_STATE.COMPLETE, Model.GetAchieve(2)!.state);
            Assert.Equal(ACH_STATE.ACCEPTED, Model.GetAchieve(3)!.state);
            // 5 points for the first, and between 10 and 20 for the second.
            Assert.InRange(Model.achievePoint, 15, 25);
            Assert.Equal(Model.achievePoint, Prefs.GetInt(PrefsDef.ACHIEVE_POINT));

            // 100 is more than the 25 there can be at most, while 5 can be paid even from the
            // least, 15.
            Assert.False(Model.UseAchievePoint(100));
            Assert.True(Model.UseAchievePoint(5));
            Model.SetLottryRound(2);
            Assert.Equal(
                [
                    "@AchieveModel->AwardAchieve achieve is not complete 0",
                    "@AchieveModel->AwardAchieve un accept this achieve id = 9",
                ],
                game.Log.Warnings);
        });

        device.Run(game =>
        {
            AchieveTemplateData.Init(Templates);
            AchieveManager.inst.Init();

            // 1 stays away: the saved data keeps Init from starting an awarded achievement again.
            Assert.Equal([0u, 2, 3], Model.GetAchieveList().Select(achieve => achieve.id).Order().ToArray());
            Assert.Equal(ACH_STATE.COMPLETE, Model.GetAchieve(2)!.state);
            Assert.Equal(2, Model.lotteryRound);
            // The 15 to 25 points less the 5 that were spent.
            Assert.InRange(Model.achievePoint, 10, 20);
        });
    }

    [Fact]
    public void TheTemplatesAreLoadedOnceAndAMissingOneIsNamed() => Sandbox.Run(game =>
    {
        var calls = 0;
        TemplateData.LoadTempaltes(() => calls++);
        TemplateData.LoadTempaltes(() => calls++);
        // When both calls have returned, one callback has run; the other comes in a later frame.
        Assert.Equal(1, calls);
        game.Until(() => calls == 2);

        Assert.Contains("@TemplateData un find template: AchieveTemplate", game.Log.Warnings);
        Assert.Contains("@TemplateData un find template: PictureTransTemplate", game.Log.Warnings);
        Assert.Empty(AchieveTemplateData.Data);
    });

    [Fact]
    public void APictureTransitionWithoutANumberIsFiledUnderNoughtAndAMissingOneIsLoggedOnlyForAnAsker() => Sandbox.Run(game =>
    {
        PictureTransTemplateData.Init("""{"data": [{"nId": "7", "szName": "淡入", "szDesc": ""}, {"nId": "x", "szName": "a"}]}""");

        Assert.Equal([7u, 0], PictureTransTemplateData.Data.Keys.ToArray());
        Assert.Null(PictureTransTemplateData.GetData(3));
        Assert.Empty(game.Log.Errors);
        game.Log.ExpectError("PictureTransTemplate is null, @key = 3, @class = AchievementTests");
        // The asker only lends its class name to the message. Without one, as above, the answer is
        // null and nothing is logged.
        Assert.Null(PictureTransTemplateData.GetData(3, new AchievementTests()));
    });
}

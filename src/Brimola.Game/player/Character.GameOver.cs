namespace Brimola.Game;

// The two ends of a game: caught, and dead.
public sealed partial class Character
{
    static readonly Line CaughtScreen = new(
        "ゲームオーバー\nあなたは捕まった\n(A)はじめから\n(B)動画広告を見て続ける",
        "游戏结束\n你被捕了\n(A)重来一次\n(B)观看视频继续游戏");
    static readonly Line DeadScreen = new(
        "ゲームオーバー\nあなたは死んだ\n(A)はじめから\n(B)動画広告を見て続ける",
        "游戏结束\n你死亡了\n(A)重来一次\n(B)观看视频继续游戏继续游戏");
    static readonly Line SoSorry = new("ごめんなさい", "我很抱歉");
    static readonly Line WhatHappened = new("なに？", "怎么?");
    static readonly Line ThatIsAwful = new("ひどいよ", "这太糟了.");

    /// <summary>A frame of the caught player, or of somebody who sees the player caught or dead.</summary>
    public void GameOver()
    {
        main.stopSound2();
        BaloonUpdate();
        if (IsPlayer)
            Surrender();
        else
            LookOn();
    }

    /// <summary>A frame of the dead player.</summary>
    public void GameOver2()
    {
        BaloonUpdate();
        clearMurderNo(playerNo);
        OfferAnotherTry(DeadScreen);
    }

    void Surrender()
    {
        ax = ay = speed = 0;
        if (isItemHave != ItemCode.None)
            StartRoutine(ItemDrop(throwMode: false));
        HideSights();
        if (!isMobile)
            KneelWithHandsUp();
        Say(SoSorry);
        OfferAnotherTry(CaughtScreen);
    }

    void KneelWithHandsUp()
    {
        anim.Set(Anim.Speed, 0);
        anim.Clear(Anim.Crouch, Anim.Aim, Anim.AimP);
        if (isJump && cc.Enabled)
        {
            EndFlight();
            cc.Move(Vector3.Down * 2);
        }
        if (isAnime(Anim.SitDown))
            return;
        isCrouch = true;
        anim.Set(Anim.Apprehended, true);
    }

    void OfferAnotherTry(Line screen)
    {
        StopFootsteps();
        showActionText("");
        showActionText1(screen);
        showActionText2("");
        showActionStatic("");
        showMessage("");
        if (main.buttonB())
            main.ads.ShowRewardedAd(VorelAdsScript.Revive);
        if (main.buttonA())
            Main.ReloadScene();
    }

    void LookOn()
    {
        stopTaklingEachOther();
        StopBehaviour();
        // Else, when a video lets the game go on, an onlooker would stand there with its balloon up until the next bell.
        StartRoutine(CarryOnIfGameDoes());
        Halt();
        if (type == ActorType.Student)
            Say(Main.Player.isDead ? WhatHappened : ThatIsAwful);
        LookAtNow(playerNo);
        LookAtTarget(playerNo);
        personalSpace();
    }

    IEnumerator CarryOnIfGameDoes()
    {
        yield return Wait.Until(static () => !Main.isGameOver);
        Hush();
        newGoal();
    }
}

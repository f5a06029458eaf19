/*
 * Stages the opening scene as coroutines that move, animate and voice actors found under aniStage.
 * PlayIntro runs Collapse, Ambush, Startle, Rout and Rescue one after another, and then opens the
 * dialogue that leads to StartTravel. The scenes are timed by hand: each starts from the places
 * where the one before left its actors, so a changed target or wait has to be checked against what
 * follows.
 */
namespace Cairnway.Game.Variants;

// The scene before the map: raiders corner the coal-bearer, a bear chases them off, and the first heroes turn up.
public sealed partial class TravelGuideUI
{
    /// <summary>
    /// Shown by TravelDialogueUI once the scenes are over. The scenes pass their own ids to Says,
    /// so a change here leaves their speech as it is.
    /// </summary>
    private static readonly long[] OpeningDialogue = [10001, 10002, 10003, 10004, 10005, 10006, 10007];

    private UiNode aniStage = null!;

    public void StartGuideIntoAni() => Run(PlayIntro());

    private static IEnumerator<Wait> Collapse(SceneActor leadRole)
    {
        leadRole.PlaysOnce("move + kneel").Goes(-320, 4);
        yield return Wait.Seconds(4);
        leadRole.Says(10001);
        yield return Wait.Seconds(2.83f);
        leadRole.Plays("kneel idle");
        yield return Wait.Seconds(0.67f);
        leadRole.Says(10002);
        yield return Wait.Seconds(3);
    }

    /// <summary>
    /// The leadRole kneels at -320, so the targets -660 and -560 on one side and -80 on the other
    /// close it in.
    /// </summary>
    private static IEnumerator<Wait> Ambush(SceneActor enemy1, SceneActor enemy2, SceneActor enemy3)
    {
        enemy1.Plays("walk").Goes(-660, 2, Ease.OutSine);
        enemy2.Plays("walk").Goes(-560, 2, Ease.OutSine);
        enemy3.Plays("walk").Goes(-80, 2, Ease.OutSine);
        yield return Wait.Seconds(1.9f);
        enemy1.Plays("idle");
        enemy2.Plays("idle");
        enemy3.Plays("idle").Faces(-1);
        yield return Wait.Seconds(0.3f);
        enemy3.PlaysOnce("attack").Says(10003);
        yield return Wait.Seconds(1.267f);
        enemy3.Plays("idle");
        yield return Wait.Seconds(0.5f);
        enemy2.Says(10004);
        yield return Wait.Seconds(2);
        enemy1.Says(10005);
        yield return Wait.Seconds(2);
        enemy3.Says(10006);
        yield return Wait.Seconds(2);
    }

    /// <summary>
    /// Each enemy first starts back 20 units from its place in Ambush, away from the leadRole: -660
    /// to -680, -560 to -580, -80 to -60.
    /// </summary>
    private static IEnumerator<Wait> Startle(SceneActor panda, SceneActor enemy1, SceneActor enemy2, SceneActor enemy3)
    {
        enemy1.Goes(-680, 0.2f, Ease.InQuad);
        enemy2.Goes(-580, 0.2f, Ease.InQuad);
        enemy3.Goes(-60, 0.2f, Ease.InQuad);
        yield return Wait.Seconds(0.3f);
        enemy2.PlaysOnce("attack").Says(10007);
        yield return Wait.Seconds(1.267f);
        enemy2.Plays("idle");
        enemy3.Faces(1);
        yield return Wait.Seconds(0.5f);
        panda.Plays("move").Goes(320, 1.2f, Ease.OutSine);
        yield return Wait.Seconds(0.9f);
        panda.Says(10008);
        // With the 0.9 before it, this makes up the 1.2 seconds of the panda's run, so the attack
        // starts on arrival.
        yield return Wait.Seconds(0.3f);
        panda.PlaysOnce("attack");
        yield return Wait.Seconds(0.8f);
        panda.Plays("idle");
        enemy1.Plays("walk").Goes(-740, 0.2f);
        enemy2.Plays("walk").Goes(-640, 0.2f);
        // This one has to cross from -60 to the side of the other two, so it gets 0.4 seconds to
        // their 0.2 and goes idle one wait later.
        enemy3.Plays("walk").Goes(-500, 0.4f);
        yield return Wait.Seconds(0.2f);
        enemy1.Plays("idle");
        enemy2.Plays("idle");
        yield return Wait.Seconds(0.2f);
        enemy3.Plays("idle");
        yield return Wait.Seconds(0.9f);
    }

    private static IEnumerator<Wait> Rout(SceneActor panda, SceneActor enemy1, SceneActor enemy2, SceneActor enemy3)
    {
        enemy1.Faces(-1).Says(10009);
        yield return Wait.Seconds(0.9f);
        enemy1.Plays("walk").Goes(-1780, 2, Ease.InQuad);
        yield return Wait.Seconds(0.6f);
        enemy2.Faces(-1).Says(10010);
        yield return Wait.Seconds(0.9f);
        enemy2.Plays("walk").Goes(-1680, 2, Ease.InQuad);
        yield return Wait.Seconds(1);
        panda.Says(10011, emphasis: 1.5f).Plays("move").Goes(-1320, 3, Ease.InSine);
        yield return Wait.Seconds(0.7f);
        enemy3.Faces(-1).Plays("walk").Goes(-1560, 2, Ease.InQuad).Says(10012);
        // Together with the 0.7 before it, this gives 3.1 seconds, just enough for the panda's
        // 3-second run to end before PlayIntro sends it further.
        yield return Wait.Seconds(2.4f);
    }

    /// <summary>
    /// The walks overlap: friend1 sets out 2 seconds after the others, and each turns idle 3
    /// seconds after its own start, when its walk is done.
    /// </summary>
    private static IEnumerator<Wait> Rescue(SceneActor friend1, SceneActor friend2, SceneActor friend3)
    {
        friend2.Plays("walk").Goes(-550, 3, Ease.OutSine);
        friend3.Plays("walk").Goes(0, 3, Ease.OutSine);
        yield return Wait.Seconds(2);
        friend1.Plays("walk").Goes(-150, 3, Ease.OutSine);
        yield return Wait.Seconds(1);
        friend2.Faces(1).Plays("idle");
        friend3.Plays("idle");
        yield return Wait.Seconds(2);
        friend1.Plays("idle").Says(10013);
        yield return Wait.Seconds(2);
        friend1.Goes(-200, 0.3f, Ease.InSine);
        yield return Wait.Seconds(0.3f);
        friend1.Says(10014);
        yield return Wait.Seconds(2.5f);
    }

    private IEnumerator<Wait> PlayIntro()
    {
        // These four are made once and handed from scene to scene, while the leadRole and the
        // friends each appear in a single scene.
        var (panda, enemy1, enemy2, enemy3) = (Actor("panda"), Actor("enemy1"), Actor("enemy2"), Actor("enemy3"));
        yield return Wait.For(Collapse(Actor("leadRole")));
        yield return Wait.For(Ambush(enemy1, enemy2, enemy3));
        // The shake runs beside the coroutine, and the wait of the same half second holds Startle
        // back until it is over.
        Tween.Progress(aniStage, 0.5f, ShakeStage);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Startle(panda, enemy1, enemy2, enemy3));
        yield return Wait.For(Rout(panda, enemy1, enemy2, enemy3));

        // On a wide screen the bear is still in sight.
        panda.Goes(-1900, 0.7f, Ease.Linear);
        yield return Wait.For(Rescue(Actor("friend1"), Actor("friend2"), Actor("friend3")));

        // The dialogue must not open over the pause menu.
        yield return Wait.Until(() => UIManager.Current.GetTopUICanvas() == this);
        // Tell changes the canvas only after the dialogue is done, and StartTravel runs as part of
        // that change.
        Tell(OpeningDialogue, TravelGuideCore.Current.StartTravel);
    }

    private SceneActor Actor(string name) => new(aniStage.Require(name).AsUi());

    /// <summary>
    /// Five half swings that die away: X is 54 at progress 0.1 (60 * 0.9 * 1), -42 at 0.3, and 0 at
    /// the end. X is set outright and not added to, so the stage comes to rest at 0 whatever it was
    /// before.
    /// </summary>
    private void ShakeStage(float progress) => aniStage.AnchoredPosition =
        aniStage.AnchoredPosition with { X = 60 * (1 - progress) * MathF.Sin(5 * MathF.PI * progress) };
}

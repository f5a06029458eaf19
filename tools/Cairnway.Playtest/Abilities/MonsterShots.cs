/*
 * Stages monsters' special attacks on a board built from a real stage and photographs each one
 * partway through. Both shots get their board from Open, place heroes and monsters on chosen
 * cells, then call an attack or ability handler directly instead of waiting for the AI. Game time
 * is then advanced by a fixed amount, or until the field shows that the effect has begun, so the
 * waits decide which moment of an animation is caught.
 */
namespace Cairnway.Playtest;

/// <summary>Pictures of the monsters' set pieces.</summary>
internal static class MonsterShots
{
    private const long SnowStage = 401;
    private const long PlainsRhino = 2112, SnakeCharmer = 2310, WinterWitch = 2411, TuskbornReaver = 2505, HostChampion = 2510;

    private const long ReedRunner = 10303, KaruRedHand = 10101, OdoStoneclub = 10203;

    [Shot]
    private static void MonsterFrost(GameSession game, Photographer shots)
    {
        using var board = Open(game);
        var (hero, witch) = (board.Recruit(ReedRunner, 4, 3), board.Npc(WinterWitch, 7, 3, FactionTag.MONSTER));
        board.Strike(witch, hero, AttackResult.Hit);
        game.Wait(2);
        shots.Take("monster-frost-warning");
        // Called by hand, so the second picture needs no turn to pass; the short wait after it
        // catches the effect under way.
        witch.Ability<Ability_Monster_WinterHeart>().OnAbilityTriggerII(null);
        game.Wait(0.4f);
        shots.Take("monster-frost-struck");
    }

    [Shot]
    private static void MonsterStrikes(GameSession game, Photographer shots)
    {
        using var board = Open(game);
        var (thrown, cleaved) = (board.Recruit(ReedRunner, 5, 4), board.Recruit(KaruRedHand, 5, 2));
        board.Recruit(OdoStoneclub, 3, 2);
        var rhino = board.Npc(PlainsRhino, 6, 4, FactionTag.MONSTER);
        var reaver = board.Npc(TuskbornReaver, 6, 2, FactionTag.MONSTER);
        var charmer = board.Npc(SnakeCharmer, 8, 2, FactionTag.MONSTER);
        board.Npc(HostChampion, 7, 3, FactionTag.MONSTER);
        board.Do(() => charmer.Ability<Ability_Monster_SummonSnake>().OnGlobalTrigger(charmer, null));

        rhino.AttackUnit(thrown);
        // The hero was recruited on (5, 4), so leaving that cell marks the throw, and the 0.46
        // seconds count from there, not from the attack's start.
        game.RunUntil(() => thrown.At != (5, 4), "the throw");
        game.Wait(0.46f);
        shots.Take("monster-throw");
        // Lets the throw finish before the next attack, which would otherwise overlap it in the
        // second picture.
        board.Settle();
        reaver.AttackUnit(cleaved);
        // A cooldown above zero shows that the ability has been used.
        game.RunUntil(() => reaver.Ability<Ability_Monster_Bladewave>().coolDown > 0, "the wave");
        game.Wait(0.2f);
        shots.Take("monster-wave");
        board.Settle();
    }

    private static Board Open(GameSession game)
    {
        var stage = StageConfig.Get(SnowStage);
        var board = new Board(new()
        {
            Game = game,
            Width = stage.mapWidth,
            Height = stage.mapHeight,
            Walls = stage.obstructArea ?? [],
            StageColumns = new { stage.prefab, stage.stageCondition },
        });
        // Cell (5, 3) lies amid the cells both shots use, columns 3 to 8 and rows 2 to 4.
        board.Map.mapCamera.SetCameraFocusOn(board[5, 3].FootPos);
        return board;
    }
}

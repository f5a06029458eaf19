/*
 * Checks how abilities are reached: which handler a trigger calls, what cooldown, silence and
 * conditions hold back, and how abilities are added to a unit and leave it. Probe stands in for a
 * real ability and writes each handler it hears into Heard. The last two tests leave the dispatch
 * aside and call the condition check and the parameter check directly.
 */
using static Cairnway.Game.Foundation.AbilityCondition;

namespace Cairnway.Game.Tests;

public sealed class DispatchTests
{
    /// <summary>
    /// A condition's number and its value, in the form ConditionCheck reads, chosen so that it does
    /// not hold in these tests.
    /// </summary>
    private const string Never = "2,99";

    /// <summary>
    /// The conditions hold back only the first handler of a listed ability, and none of a global or
    /// blood ability. Silence stops listed and global ones but not the blood ability. The fifth
    /// trigger has no handler, and a global ability has handlers for the first three only.
    /// </summary>
    [Theory]
    [InlineData("listed", "", false, "I II III IV")]
    [InlineData("listed", Never, false, "II III IV")]
    [InlineData("listed", "", true, "")]
    [InlineData("global", Never, false, "G1 G2 G3")]
    [InlineData("global", "", true, "")]
    [InlineData("blood", Never, true, "I II III IV")]
    public void TheTriggersPositionChoosesTheHandler(string kind, string conditions, bool silenced, string heard)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3);
        // The trigger values all differ, so each one leads to a single position and the handler
        // heard tells which.
        var row = new { triggers = "1,2,3,4,6", conditions, isGlobal = kind == "global" };
        var probe = kind == "blood" ? Probe.Make(board, hero, row) : Probe.Give(board, hero, row);
        if (kind == "blood") hero.bloodAbility = probe;
        if (silenced) hero.AddBuffEffect(BuffEffectType.SILENCE);
        foreach (var trigger in probe.abilityConfig.triggers) hero.CheckUnitBehaviorTrigger(trigger);
        Assert.Equal(heard, string.Join(' ', probe.Heard));
    }

    [Fact]
    public void ACooldownSkipsThatManyOfTheOwnersActions()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3);
        var probe = Probe.Give(board, hero, new { triggers = "6", coolDown = 2 });
        List<int> turns = [];
        probe.Reaction = _ =>
        {
            turns.Add(board.Turn);
            // The effect, not the trigger, starts the cooldown. Running it twice in one reaction
            // must not lengthen the wait: after turn 1, turns 2 and 3 are skipped and turn 4
            // fires.
            probe.OnAbilityEffect();
            probe.OnAbilityEffect();
        };
        board.EndTurn(7);
        Assert.Equal([1, 4, 7], turns);
    }

    [Fact]
    public void ASubAbilityComesFirstAndAnIdIsHeldOnce()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, 5130, 5210);
        hero.AddAbility(5210);
        // 5060 was never passed in; it comes along as a sub-ability and stands before the others.
        // Adding 5210 a second time changes nothing.
        Assert.Equal([5060, 5130, 5210], hero.abilities.Select(ability => ability.abilityConfig.configID));

        // Announced before the call that logs it. A row whose script is unknown adds no ability,
        // so the count stays at 3.
        board.Game.ExpectError("The Script Nothing is Not Find");
        hero.AddAbility(board.Put(Sheet.Ability, new { CSScript = "Nothing" }));
        Assert.Equal(3, hero.abilities.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGlobalBloodAbilityStopsListeningWhenItsUnitGoes(bool dies)
    {
        using var board = new Board();
        var (hero, other) = (board.Hero(2, 3), board.Hero(4, 3));
        // Trigger 6 stands in the third position, so another unit's pass is heard as G3.
        var probe = Probe.Make(board, hero, new { triggers = "0,0,6", isGlobal = true });
        hero.bloodAbility = probe;
        board.Pass(other);
        board.Do(dies ? () => hero.UnitDeath(false) : hero.RemoveSelf);
        // The unit is gone by now, through death or plain removal, so this pass must add nothing
        // after "end".
        board.Pass(other);
        Assert.Equal(["G3", "end"], probe.Heard);
    }

    // The owner, at half health, has moved to (3, 3) and missed a poisoned beast at (4, 3). An ally stands diagonally behind it.
    [Theory]
    [InlineData(PROBABILITY, 1, true)]
    [InlineData(PROBABILITY, 0, false)]
    [InlineData(TURNNUM, 1, true)]
    [InlineData(TURNNUM, 2, false)]
    [InlineData(SELF_HEALTH_LESS, 0.5f, true)]
    [InlineData(SELF_HEALTH_LESS, 0.49f, false)]
    [InlineData(SELF_HEALTH_MORE, 0.5f, true)]
    [InlineData(SELF_HEALTH_MORE, 0.51f, false)]
    [InlineData(SELF_HEALTH_FULL, 0, false)]
    [InlineData(TARGET_HEALTH_LESS, 0.9f, false)]
    [InlineData(TARGET_HEALTH_MORE, 0.9f, true)]
    [InlineData(TARGET_HEALTH_FULL, 0, true)]
    [InlineData(UNMOVED, 0, false)]
    [InlineData(HASMOVED, 0, true)]
    [InlineData(UNATTACK, 0, false)]
    [InlineData(HASATTACK, 0, true)]
    [InlineData(SUCCESS_HIT, 0, false)]
    [InlineData(SUCCESS_DODGE, 0, true)]
    [InlineData(SELF_HASEFFECT, 5, false)]
    [InlineData(SELF_WITHOUTEFFECT, 5, true)]
    [InlineData(TARGET_HASEFFECT, 5, true)]
    [InlineData(SELF_ALONE, 1, false)]
    [InlineData(SELF_TOGETHER, 0, false)]
    [InlineData(TARGET_RACE, 5, true)]
    [InlineData(TARGET_RACE, 6, false)]
    [InlineData(TARGET_SURROUNDED, 0, true)]
    [InlineData(TARGET_ALONE, 3, true)]
    [InlineData(ENERGY_FULL, 0, true)]
    [InlineData(SELF_UNATTERRIAN, 0, true)]
    [InlineData(TARGET_UNATTERRIAN, 0, false)]
    [InlineData(SELF_ACCESSIBLE, 0, true)]
    [InlineData(TARGET_ACCESSIBLE, 0, false)]
    [InlineData(TARGET_DEAD, 0, false)]
    [InlineData(SELF_NOENEMY, 1, false)]
    [InlineData(SELF_MINHEALTH, 49, true)]
    [InlineData(SELF_MINHEALTH, 50, false)]
    [InlineData(TARGET_INCROSS, 0, true)]
    [InlineData((AbilityCondition)40, 0, true)]
    public void ConditionsReadTheField(AbilityCondition condition, float value, bool holds)
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(1, 3, new Stats { Health = 50 }), board.Enemy(4, 3));
        board.Hero(2, 2);
        // Puts terrain under the foe only, which is why the terrain and access conditions differ
        // between the owner and the target.
        board.Element(4, 3, new { blockType = 2 });
        foe.AddBuffEffect(BuffEffectType.POISON);
        board.Walk(hero, 3, 3);
        // The miss is recorded by hand rather than struck, which leaves the foe at full health for
        // the health conditions.
        board.Turns.currBattleRecord = new BattleRecord(hero, foe) { attackRecord = new AttackRecord(0, AttackResult.Miss, 1) };

        string item = $"{(int)condition},{value}";
        Assert.Equal(holds, ConditionCheck.Holds(item, hero, foe));
        // Without a target, a condition about the target must fail, even where it holds with one.
        if (condition.ToString().StartsWith("TARGET")) Assert.False(ConditionCheck.Holds(item, hero, null));
    }

    /// <summary>
    /// The ability needs two numbers, and their places are counted from 0. "3" leaves out the
    /// second, place 1, while "x,2" has no number in place 0.
    /// </summary>
    [Theory]
    [InlineData("3", "Parameter 1 of ability", "is missing")]
    [InlineData("x,2", "Parameter 0 of ability", "cannot be \"x\"")]
    public void TheCheckNamesABadParameter(string parameter, string place, string fault)
    {
        using var game = GameSession.Boot();
        // With two dollar signs only double braces insert a value, so the single ones stay as
        // JSON.
        ConfigDataStore.PutRow(Sheet.Ability,
            $$"""{"configID": 4242, "CSScript": "Ability_Common_Kamikaze", "parameter": "{{parameter}}"}""");
        var findings = new Findings();
        AbilityChecks.AbilityParameters(game, findings);
        Assert.Contains(findings.All, finding => finding.Contains($"{place} 4242") && finding.Contains(fault));
    }
}

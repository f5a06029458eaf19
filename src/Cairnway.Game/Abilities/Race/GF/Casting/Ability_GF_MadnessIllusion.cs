/*
 * On a completed cast, summons a phantom for each enemy in range, readies it to act, and hands the
 * whole group to the AI in one call.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A completed cast sets a phantom of each nearby enemy against its own side, for one action.</summary>
public sealed class Ability_GF_MadnessIllusion(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int range = config.Int(0);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsComplete: true }) return;
        List<MapUnit> phantoms = [];
        foreach (var enemy in originUnit.EnemiesInDiamond(range))
        {
            // An enemy whose phantom could not be summoned is passed over; the others still get
            // theirs.
            if (SummonPhantom(enemy, enemy.CurrentGrid.NearestFree(), 1) is not { } phantom) continue;
            phantom.unitData.AImode = AIMode.DEFAULT;
            phantom.UpdateaAIStrategy();
            phantom.SetActionable(true);
            phantoms.Add(phantom);
        }

        // Without a single phantom, neither the effect nor the AI is started.
        if (phantoms.Count == 0) return;
        OnAbilityEffect();
        AIManager.Current.PrepareAIUnits(phantoms);
    }
}

/*
 * On a completed cast, picks up to count units from the fallen of the enemy faction and plays a
 * routine that raises them.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A completed cast raises fallen enemies to fight for the owner for a while.</summary>
public sealed class Ability_GF_DeadArmy(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int lifetime = config.Int(0);
    private readonly int strongLifetime = config.Int(1);
    private readonly int count = config.Int(2);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsComplete: true } cast) return;
        var fallen = FallenOf(originUnit.GetEnemyFaction());
        // With nobody to raise, it stops before the ability effect is shown.
        if (fallen.Count == 0) return;
        OnAbilityEffect();
        // The lifetime is settled here, as the routine starts, so a later change of isStrength
        // does not alter it.
        Play(Revive(fallen.PickUpTo(count), cast.isStrength ? strongLifetime : lifetime));
    }

    private IEnumerator<Wait> Revive(List<UnitData> fallen, int actions) => RaiseFallen(fallen, actions);
}

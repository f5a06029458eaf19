/*
 * When the aura holds the source as an enemy, sets hasCounter on the current exchange; outside an
 * exchange there is nothing to mark, and the assignment is skipped.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Enemies in the aura cannot counter-strike.</summary>
public sealed class Ability_GF_ResistanceBan : AbilityBase
{
    private const string HaloEffect = "Effect_HaloBan";

    public Ability_GF_ResistanceBan(MapUnit unit, AbilityConfig config) : base(unit, config) => Halo?.ShowHalo(HaloEffect);

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Halo is not { } halo || !halo.HoldsEnemy(source)) return;
        OnAbilityEffect();
        Exchange?.hasCounter = true;
    }
}

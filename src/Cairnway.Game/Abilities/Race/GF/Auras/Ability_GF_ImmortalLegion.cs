namespace Cairnway.Game.Abilities;

/// <summary>An enemy that dies in the aura rises on the owner's side.</summary>
public sealed class Ability_GF_ImmortalLegion : AbilityBase
{
    private const string HaloEffect = "Effect_HaloGhost";
    private const string RiseEffect = "Effect_SummonDead";

    private readonly int lifetime;

    public Ability_GF_ImmortalLegion(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        lifetime = config.Int(0);
        Halo?.ShowHalo(HaloEffect);
    }

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Halo is not { } halo || !halo.HoldsEnemy(source)) return;

        // Heroes have no row to be summoned from.
        if (source.unitData is { unitType: UnitType.SUMMON_TEMP } or { configID: 0 }) return;
        OnAbilityEffect();
        var risen = SummonUnit(source.unitData.configID, source.CurrentGrid.NearestFree(), isInherit: true, lifetime);
        if (risen is null) return;
        risen.logicControl.SetUnitStatus(UnitStatus.DEAD, true);
        Play(Revive(risen));
    }

    /// <summary>Keeps the unit out of sight while its old body falls.</summary>
    private static IEnumerator<Wait> Revive(MapUnit risen)
    {
        Show(false);
        yield return Wait.Seconds(0.5f);
        Effects.Play(RiseEffect, 3, risen.CurrentGrid.FootPos);
        yield return Wait.Seconds(0.2f);
        Show(true);

        void Show(bool visible)
        {
            if (risen.IsOnMap) risen.gameObject.Active = risen.unitInfo.Node.Active = visible;
        }
    }
}

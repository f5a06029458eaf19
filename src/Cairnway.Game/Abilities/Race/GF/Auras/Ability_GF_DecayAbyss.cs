/*
 * Gives the shared halo its look on construction. At a global trigger whose source is an enemy
 * inside the halo, lowers that enemy's HEALTH by a share of its lastHealth.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Takes a share of the maximum health of an enemy in the aura.</summary>
public sealed class Ability_GF_DecayAbyss : AbilityBase
{
    private const string HaloEffect = "Effect_HaloAbyss";

    private readonly float share;
    private readonly float bossShare;

    public Ability_GF_DecayAbyss(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        share = config.Float(0);
        bossShare = config.Float(1);
        Halo?.ShowHalo(HaloEffect);
    }

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Halo is not { } halo || !halo.HoldsEnemy(source)) return;
        OnAbilityEffect();
        var victim = source.unitData;
        // Bosses use their own share. A share of 0.1 of 57 is 5.7, which rounds to a loss of 6.
        victim.PropertyAdjust(AttributeType.HEALTH, -Maths.RoundToInt((victim.isBoss ? bossShare : share) * victim.lastHealth));
    }
}

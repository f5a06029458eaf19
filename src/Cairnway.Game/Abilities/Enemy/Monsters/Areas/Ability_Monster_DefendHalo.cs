/*
 * The Ability_Base_Halo mechanic decides who is in reach; this ability shows its aura once on
 * construction and buffs its members on each trigger.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on its side within its aura.</summary>
public sealed class Ability_Monster_DefendHalo : AbilityBase
{
    private const string AuraEffect = "Effect_HaloDefend";

    private readonly long buff;

    public Ability_Monster_DefendHalo(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        buff = config.Long(0);
        Halo?.ShowHalo(AuraEffect);
    }

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    /// <summary>
    /// Without a halo the list is empty.
    /// </summary>
    public override void OnAbilityTrigger(MapUnit? target) => AnnounceAndBuff(Halo?.GetMineUnitsInHalo() ?? [], buff);
}

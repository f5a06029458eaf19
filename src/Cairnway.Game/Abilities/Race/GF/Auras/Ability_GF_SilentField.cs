namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on the enemies in the aura, without a word.</summary>
public sealed class Ability_GF_SilentField : AbilityBase
{
    private const string HaloEffect = "Effect_HaloSilence";

    private readonly int buffID;

    public Ability_GF_SilentField(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        buffID = config.Int(0);
        Halo?.ShowHalo(HaloEffect);
    }

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnAbilityTrigger(MapUnit? target) => Halo?.Afflict(buffID);
}

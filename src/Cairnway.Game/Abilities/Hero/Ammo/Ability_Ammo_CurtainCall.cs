namespace Cairnway.Game.Abilities;

/// <summary>The last bullet in the magazine is a stronger critical hit.</summary>
public sealed class Ability_Ammo_CurtainCall : AbilityBase
{
    public Ability_Ammo_CurtainCall(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        float critMul = config.Float(0);
        Magazine?.critMul = critMul;
        Magazine?.hasCurtainCall = true;
    }

    private Ability_Base_Magazine? Magazine => Mechanic<Ability_Base_Magazine>();

    /// <summary>The magazine looks only when its count changes, which misses one that starts with a single bullet.</summary>
    public override void OnAbilityTrigger(MapUnit? target) => Magazine?.UpdateCurtainCall();
}

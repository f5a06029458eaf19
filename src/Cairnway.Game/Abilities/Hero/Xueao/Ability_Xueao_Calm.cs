namespace Cairnway.Game.Abilities;

/// <summary>Keeps the rage's action in the player's hands.</summary>
public sealed class Ability_Xueao_Calm : AbilityBase
{
    public Ability_Xueao_Calm(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Mechanic<Ability_Xueao_Rage>()?.SetControllable();
}

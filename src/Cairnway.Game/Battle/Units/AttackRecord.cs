namespace Cairnway.Game.Battle;

/// <summary>The result of one strike.</summary>
public sealed class AttackRecord(float damage, AttackResult result, float damageCoe)
{
    /// <summary>The damage before modifiers.</summary>
    public float damage = damage;

    /// <summary>The factor applied after the modifiers.</summary>
    public float damageCoe = damageCoe;

    /// <summary>The damage dealt, once the strike has landed.</summary>
    public int finalDamage;

    public AttackResult result = result;

    public bool IsMiss => result == AttackResult.Miss;
}

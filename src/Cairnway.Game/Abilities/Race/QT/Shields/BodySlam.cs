namespace Cairnway.Game.Abilities;

/// <summary>An armoured unit throwing its weight against the enemies around it.</summary>
public static class BodySlam
{
    private const string SlamEffect = "Effect_BodySlam";

    /// <summary>Each of them takes the armour of the ability's owner as damage.</summary>
    public static void Deal(AbilityBase ability)
    {
        var owner = ability.originUnit;
        foreach (var enemy in owner.EnemiesInSquare(1)) ability.CauseFixedDamage(enemy, owner.unitData.lastArmor);
        Effects.Play(SlamEffect, 2, owner.CurrentGrid);
    }
}

namespace Cairnway.Game.Foundation;

/// <summary>The asset "MC_" + a figure's name: how that figure's attacks look and sound. Times are seconds.</summary>
public sealed class UnitModelConfig
{
    /// <summary>The projectile's template; empty for melee.</summary>
    public string bullet = "";

    /// <summary>The impact effect's template; empty for none.</summary>
    public string bulletHit = "";

    public float bulletSpeed;
    public Vector2 bulletOffset;

    /// <summary>From the start of the attack to the launch or hit.</summary>
    public float attackAnimation;

    /// <summary>What the attack animation still needs after the hit.</summary>
    public float afterAnimation;

    public float woundAnimation;
    public bool useShake;
    public string attackSound = "";
    public string woundSound = "";
}

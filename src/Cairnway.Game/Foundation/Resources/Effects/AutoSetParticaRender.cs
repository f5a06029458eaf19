namespace Cairnway.Game.Foundation;

/// <summary>Lifts the particles below its node above all sprites.</summary>
public sealed class AutoSetParticaRender : Component
{
    private const int Lift = 1000;

    protected override void OnStart()
    {
        foreach (var particles in Node.GetAllInChildren<EffectView>().Where(view => view.Node.IsActiveInTree))
            particles.Order += Lift;
    }
}

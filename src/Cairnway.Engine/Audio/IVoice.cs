namespace Cairnway.Engine.Audio;

/// <summary>One file being played by the device.</summary>
public interface IVoice
{
    float Volume { set; }

    /// <summary>Called exactly once, also after the file has run out.</summary>
    void Stop();
}

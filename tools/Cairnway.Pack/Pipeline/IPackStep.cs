namespace Cairnway.Pack;

/// <summary>Makes assets or files from recipes. Every step in the packer runs, after the rows are read.</summary>
public interface IPackStep
{
    /// <summary>Steps with a lower order run first.</summary>
    int Order => 0;

    void Run(PackContext pack);
}

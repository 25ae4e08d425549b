namespace Zeltrix.Bench;

/// <summary>One measured scenario.</summary>
interface IBenchmark
{
    /// <summary>The word that selects it on the command line.</summary>
    string Name { get; }

    string Description { get; }

    void Run(Report report);
}

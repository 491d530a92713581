namespace Engine.Benchmarks;

/// <summary>One named measurement. The program finds every implementation in this assembly, so a new benchmark
/// is a new file with a class that implements this (and has a parameterless constructor).</summary>
public interface IBenchmark
{
    /// <summary>The word that picks it on the command line.</summary>
    string Name { get; }

    /// <summary>One line on what it measures.</summary>
    string Description { get; }

    /// <summary>Runs the measurement and writes its figures.</summary>
    void Run(TextWriter output);
}

namespace Zeltrix.Bench;

/// <summary>Something hostile that runs beside the honest rooms of a server, on a thread of its own, and says what became of it.</summary>
interface IDisturbance : IDisposable
{
    /// <summary>Does its harm until it is stopped, or until the server has let it go.</summary>
    void Attack(CancellationToken stop);

    void Report(Report report);
}

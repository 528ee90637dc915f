using System.Diagnostics;

namespace Vantorel.Client;

/// <summary>Runs and times the load units of one flow. A failure is logged here, and handed on to the flow.</summary>
public sealed class LoadingService
{
    public const string LogTag = "[Loading]";

    /// <summary>The disposable units run so far, also those that failed. The flow disposes this.</summary>
    public CompositeDisposable Disposable { get; } = [];

    public GameTask BeginLoading(ILoadUnit loadUnit) => Run(loadUnit, loadUnit.Load);

    public GameTask BeginLoading<T>(ILoadUnit<T> loadUnit, T param) => Run(loadUnit, () => loadUnit.Load(param));

    public GameTask BeginLoading(IDisposableLoadUnit unit) => Run(unit.AddTo(Disposable), unit.Load);

    public GameTask BeginLoading<T>(IDisposableLoadUnit<T> unit, T param) => Run(unit.AddTo(Disposable), () => unit.Load(param));

    public async GameTask BeginLoading(ILoadUnit[] units)
    {
        foreach (var unit in units) await BeginLoading(unit);
    }

    public GameTask BeginLoadingParallel(ILoadUnit[] units) => Logged(async () =>
    {
        Log.Info($"{LogTag} parallel loading started");
        var all = GameTask.WhenAll(Array.ConvertAll(units, unit => unit.Load()));
        var watch = Stopwatch.StartNew();
        await all;
        Log.Info($"{LogTag} parallel loading finished with time {watch.ElapsedMilliseconds}ms");
    });

    private static GameTask Run(object unit, Func<GameTask> load) => Logged(async () =>
    {
        var watch = Stopwatch.StartNew();
        Log.Info($"{LogTag} {unit.GetType().Name} loading is started");
        await load();
        Log.Info($"{LogTag} {unit.GetType().Name} is loaded with time {watch.ElapsedMilliseconds}ms");
    });

    // A unit that is cancelled because its scene has gone has not failed.
    private static async GameTask Logged(Func<GameTask> work)
    {
        try
        {
            await work();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Exception(exception);
            throw;
        }
    }
}

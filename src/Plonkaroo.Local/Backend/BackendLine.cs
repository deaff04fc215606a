namespace Plonkaroo.Local;

/// <summary>The way to the store: it makes each call one transaction on the worker, and answers on the main thread.</summary>
internal sealed class BackendLine(Database database, Worker worker)
{
    public bool Reachable { get; set; } = true;

    public void Call(Action<Transaction> work, Action done, Action<BackendError> failed) => Call(
        db =>
        {
            work(db);
            return true;
        },
        _ => done(),
        failed);

    public void Call<T>(Func<Transaction, T> work, Action<T> done, Action<BackendError> failed)
    {
        if (!Reachable)
        {
            Worker.Answer(() => failed(new BackendError("The backend is unreachable.")));
            return;
        }

        var now = Clock.UtcNow;
        worker.Run(() => Worker.Answer(Attempt()));

        Action Attempt()
        {
            try
            {
                var result = database.Transact(now, work);
                return () => done(result);
            }
            catch (Refusal refusal)
            {
                return () => failed(refusal.ToError());
            }
            catch (Exception error)
            {
                // Whatever is wrong with the store, the caller must get its answer: the start-up waits for it.
                return () => failed(new BackendError($"The backend's store {database.Path} cannot be used: {error.Message}"));
            }
        }
    }
}

/*
 * Runs the game and turns a refused start into an exit code.
 */
using Plonkaroo.Desktop;

return Options.Parse(args, options =>
{
    try
    {
        return GameLoop.Run(options);
    }
    catch (StartupException refusal)
    {
        return refusal.Report();
    }
});

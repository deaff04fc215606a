namespace Plonkaroo.Engine;

/// <summary>The moments at which the engine calls a <see cref="Component"/>.</summary>
internal enum Step
{
    Create, Enable, Start, FixedUpdate, Update, Animate, LateUpdate, Disable, Deactivate, Destroy, Pause, Resume, Quit,
}

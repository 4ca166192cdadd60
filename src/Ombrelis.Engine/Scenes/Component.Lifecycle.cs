/*
 * Takes a component from creation to destruction by comparing what its flags ask for with what has
 * already run. Refresh creates, enables and disables, StartOnce starts, and TearDown ends; their
 * hooks go through Run, which logs an exception so that the remaining steps still happen.
 */
namespace Ombrelis.Engine;

public abstract partial class Component
{
    internal bool WasCreated => created && !destroying;

    /// <summary>Brings the hooks in line with the flags. A hook may change the flags again, hence the re-reading.</summary>
    internal void Refresh()
    {
        if (!created && !destroying && SceneObject.ActiveInHierarchy)
        {
            created = true;
            Run(Hooks.OnCreate);
        }
        // A disabled component on an active object keeps its routines.
        if (!SceneObject.ActiveInHierarchy)
            StopAllRoutines();
        if (running == IsActiveAndEnabled)
            return;

        // Flipped before the hook runs, so that a hook that changes the flags re-enters Refresh
        // and is compared with the new state.
        running = !running;
        Epoch++;
        if (running && HookTable.Scheduled(GetType()) != Hooks.None)
            World.Current.Admit(this);
        Run(running ? Hooks.OnEnable : Hooks.OnDisable);
    }

    internal void StartOnce()
    {
        if (started)
            return;
        started = true;
        Run(Hooks.OnStart);
    }

    internal void TearDown()
    {
        if (destroying)
            return;
        // From here IsActiveAndEnabled is false, so Refresh runs OnDisable if the component was
        // running, and can no longer create it.
        destroying = true;
        Refresh();
        if (created)
            Run(Hooks.OnDestroy);
        StopAllRoutines();
        Release();
        IsDestroyed = true;
    }

    /// <summary>Unlike <see cref="OnDestroy"/>, runs for a component that was never active too.</summary>
    internal virtual void Release() { }

    internal void Run(Hooks hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Error($"{hook} of {this} failed", exception);
        }
    }

    /// <summary>
    /// Expects a single flag: a combination such as Scheduled matches no case and runs nothing.
    /// </summary>
    void Dispatch(Hooks hook)
    {
        switch (hook)
        {
            case Hooks.OnUpdate:
                OnUpdate();
                break;
            case Hooks.OnLateUpdate:
                OnLateUpdate();
                break;
            case Hooks.OnFixedUpdate:
                OnFixedUpdate();
                break;
            case Hooks.OnCreate:
                OnCreate();
                break;
            case Hooks.OnEnable:
                OnEnable();
                break;
            case Hooks.OnStart:
                OnStart();
                break;
            case Hooks.OnDisable:
                OnDisable();
                break;
            case Hooks.OnDestroy:
                OnDestroy();
                break;
            case Hooks.OnFocus or Hooks.OnBlur:
                OnFocusChanged(hook == Hooks.OnFocus);
                break;
            case Hooks.OnQuit:
                OnQuit();
                break;
        }
    }
}

namespace Emberdelve.Characters;

public abstract partial class Character
{
    /// <summary>Runs the steps of dying, each guarded, so that one failing listener cannot leave a unit half dead.</summary>
    public void Kill()
    {
        if (IsDead)
            return;

        IsDead = true;
        Step(static unit => unit.Target.OnDeath(), "снятие цели");
        Step(static unit => unit.onDeath?.Invoke(unit), "подписчики смерти");
        Step(static unit => Killed?.Invoke(unit), "общее событие смерти");
        Step(static unit => unit.AIMovement.Stop(), "остановка движения");
        Step(static unit => unit.OnCharacterDeath(), "смерть персонажа");
        Step(static unit => unit.onDeath = null, "снятие подписок");
    }

    /// <summary>The kind's own end: its animation, its loot, and when its object goes away.</summary>
    protected abstract void OnCharacterDeath();

    /// <summary>Hides the health bar, and destroys the unit once its death has played out.</summary>
    protected void RemoveBodyAfter(float seconds)
    {
        HealthBar.Node.SetActive(false);
        StartRoutine(Remove());

        IEnumerator<Wait> Remove()
        {
            yield return Wait.Seconds(seconds);
            Node.Destroy();
        }
    }

    private void Step(Action<Character> step, string name)
    {
        try
        {
            step(this);
        }
        catch (Exception exception)
        {
            Logger.Error($"[Смерть] «{Node.Name}»: шаг «{name}» не выполнен, остальные шаги продолжены.", this);
            Logger.Exception(exception, this);
        }
    }
}

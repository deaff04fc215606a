namespace Plonkaroo;

public sealed partial class PlayerData
{
    /// <summary>Grants rewards, ignoring any of an unknown kind, and saves remotely.</summary>
    public void giveBundle(IEnumerable<Reward> a_bundle)
    {
        foreach (var reward in a_bundle)
            _grant(reward);

        save(true);
    }

    /// <summary>Takes the gift list of a backend state, and forgets the granted gifts that the backend no longer lists.</summary>
    public void updateTodoWithPlayfab(string a_state)
    {
        if (_readBackendState(a_state) is not { } state)
            return;

        m_state.todo_list = state.todo_list;
        var done = state.todo_list.Select(gift => gift.id).Where(m_state.todo_done.Contains).ToList();
        if (done.Count != m_state.todo_done.Count)
        {
            m_state.todo_done = done;
            save(false);
        }
    }

    /// <summary>
    /// Grants each server gift that has not been granted yet. The gifts of one currency show one toast, and the toasts of the two
    /// follow each other: at the same place, one would hide the other.
    /// </summary>
    public void processTodo()
    {
        var doneBefore = m_state.todo_done.Count;
        var toasts = new SortedDictionary<int, int>();
        foreach (var gift in m_state.todo_list.Where(gift => !m_state.todo_done.Contains(gift.id)))
        {
            m_state.todo_done.Add(gift.id);
            if (gift.reward is not { } reward)
                continue;

            _grant(reward);
            if (reward.type == Global.REWARD_TYPE_CURRENCY)
            {
                var kind = reward.id == Global.REWARD_CURRENCY_GEM ? Global.TOAST_GEMS : Global.TOAST_ENERGY;
                toasts[kind] = toasts.GetValueOrDefault(kind) + reward.count;
            }
        }

        foreach (var ((kind, amount), index) in toasts.Select((toast, index) => (toast, index)))
        {
            if (index == 0)
                _showToast(kind, amount);
            else
                Tween.After(index * Notice.LIFE, () => _showToast(kind, amount));
        }

        if (m_state.todo_done.Count > doneBefore)
            save(true);
    }

    private void _grant(Reward a_reward)
    {
        switch (a_reward)
        {
            case (var count, Global.REWARD_TYPE_BOOSTER, >= 0 and < Global.BOOSTER_COUNT and var index):
                inventory[index] += count;
                break;
            case (var count, Global.REWARD_TYPE_CURRENCY, Global.REWARD_CURRENCY_GEM):
                gems += count;
                break;
            case (var count, Global.REWARD_TYPE_CURRENCY, Global.REWARD_CURRENCY_ENERGY):
                energy += count;
                break;
        }
    }

    private static void _showToast(int a_kind, int a_amount) =>
        DataMain.instance?.preloaded_toast.Instantiate<Toast>(Core.instance.ui_canvas).show(a_kind, a_amount);
}

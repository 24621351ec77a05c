namespace Brevantor.Game.Runtime.Bus;

/// <summary>Bus topics of the idle station.</summary>
public static class IdleEvents
{
    public const string SET_FILLBAR = "idle_events.set_fillbar";
    public const string GIVE_TARGETS = "idle_events.give_targets";
    public const string CHECK_LINE = "idle_events.check_line";
    public const string SET_LINE = "idle_events.set_line";
    public const string FILL_LINE = "idle_events.fill_line";
    public const string SHOW_INTERSTITIAL = "idle_events.show_interstitial";

    /// <summary>Carries a float: the amount to add, negative when spending.</summary>
    public const string SET_CURRENCY = "idle_events.set_currency";

    /// <summary>Carries a bool: this is the first time.</summary>
    public const string SET_NEXT_PURCHASABLE_OBJECT = "idle_events.set_next_purchasable_object";

    /// <summary>Carries (the area's scene object, whether it is finished).</summary>
    public const string CURRENTLY_AREA = "idle_events.currently_area";

    /// <summary>Carries (pool kind, workbench kind).</summary>
    public const string GET_MONEY_FROM_POOL_FOR_MONEY_AREA = "idle_events.get_money_from_pool_for_money_area";

    /// <summary>Carries (workbench kind, money item).</summary>
    public const string PUT_TO_MONEY_AREA = "idle_events.put_to_money_area";

    /// <summary>Carries the pool kind.</summary>
    public const string GET_MONEY_FROM_POOL = "idle_events.get_money_from_pool";

    /// <summary>Carries the money item.</summary>
    public const string TAKE_MONEY = "idle_events.take_money";

    /// <summary>Carries (pool kind, the money item's scene object).</summary>
    public const string RESEND_MONEY_IN_POOL = "idle_events.resend_money_in_pool";

    /// <summary>Carries a list of money items.</summary>
    public const string TAKE_MONEY_FROM_AREA = "idle_events.take_money_from_area";

    /// <summary>Carries the workbench kind.</summary>
    public const string EARN_MONEY_FROM_WORKBENCH = "idle_events.earn_money_from_workbench";

    /// <summary>Carries (workbench kind, whether to play).</summary>
    public const string PLAY_ANIM_WORKBENCH = "idle_events.play_anim_workbench";

    /// <summary>Carries a list of the free workbenches, in answer to <see cref="GIVE_TARGETS"/>.</summary>
    public const string TAKE_TARGETS = "idle_events.take_targets";

    /// <summary>Carries the waiting point at the head of the line.</summary>
    public const string SPAWN_AI_CUSTOMER = "idle_events.spawn_ai_customer";

    /// <summary>Carries a free waiting point.</summary>
    public const string CALL_AI = "idle_events.call_ai";

    /// <summary>Carries (item id, base price, earnings a minute).</summary>
    public const string ON_OPEN_ITEM = "idle_events.on_open_item";
}

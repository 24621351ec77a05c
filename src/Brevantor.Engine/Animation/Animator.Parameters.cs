namespace Brevantor.Engine.Animation;

// The parameters that rules set and transitions read. All four kinds are kept as numbers.
public sealed partial class Animator
{
    private readonly Dictionary<string, (float Initial, float Value)> parameters = [];
    private HashSet<string>? warnedAbout;

    /// <summary>
    /// Makes a parameter known, with the value it has whenever the animator starts. The first call holds.
    /// </summary>
    public void Declare(string parameter, float initial = 0) => parameters.TryAdd(parameter, (initial, initial));

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetInt(string parameter, int value) => SetFloat(parameter, value);

    public void SetTrigger(string parameter) => SetFloat(parameter, 1);

    public void ResetTrigger(string parameter) => SetFloat(parameter, 0);

    public void SetFloat(string parameter, float value)
    {
        RestartIfShownAnew();
        if (IsKnown(parameter))
        {
            parameters[parameter] = (parameters[parameter].Initial, float.IsFinite(value) ? value : 0);
        }
    }

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public float GetFloat(string parameter) => IsKnown(parameter) ? parameters[parameter].Value : 0;

    internal void Declare(When[] conditions) => Array.ForEach(conditions, condition => Declare(condition.Parameter));

    /// <summary>True when all the conditions hold; their triggers are then used up.</summary>
    internal bool TryUse(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(GetFloat(condition.Parameter)))
            {
                return false;
            }
        }

        foreach (var condition in conditions)
        {
            if (condition.IsTrigger)
            {
                ResetTrigger(condition.Parameter);
            }
        }

        return true;
    }

    private bool IsKnown(string parameter)
    {
        var isKnown = parameters.ContainsKey(parameter);
        if (!isKnown && (warnedAbout ??= []).Add(parameter))
        {
            Log.Warning($"{this} has no parameter '{parameter}'.");
        }

        return isKnown;
    }

    private void ResetParameters()
    {
        foreach (var (name, (initial, _)) in parameters.ToArray())
        {
            parameters[name] = (initial, initial);
        }
    }
}

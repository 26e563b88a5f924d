namespace Brimola.Engine;

/// <summary>A way out of one state into another, named "from -> to".</summary>
/// <param name="NotBefore">The seconds that the state must have played.</param>
sealed record AnimatorTransition(string Name, AnimatorState To, float Fade, float NotBefore, AnimatorTransition.Test[] Tests)
{
    public bool IsOpen(float secondsInState, float[] parameters)
    {
        foreach (var test in Tests)
        {
            var value = parameters[test.Parameter];
            if (!(value >= test.Least && value <= test.Most))
                return false;
        }
        return secondsInState >= NotBefore;
    }

    /// <summary>A <see cref="Condition"/> whose parameter has been looked up.</summary>
    public readonly record struct Test(int Parameter, float Least, float Most, bool IsTrigger);
}

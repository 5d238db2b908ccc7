namespace Shanhe.Dev.Playthrough;

/// <summary>Which of a story's choices the player takes: always the first, or one drawn from a seed.</summary>
public sealed class ChoicePolicy(RandomSource? random)
{
    public int Pick(int count) => random is null ? 0 : random.Range(0, count);
}

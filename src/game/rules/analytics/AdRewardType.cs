namespace ZUB.Services;

/// <summary>What a rewarded video is watched for.</summary>
public static class AdRewardType
{
    public const string Retry = "retry";
}

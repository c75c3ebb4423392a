namespace ZUB.Models;

/// <summary>Marks a cache property that is filled behind the loading screen rather than on first use.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PreloadAttribute : Attribute;

/// <summary>The looks that the application can be built in.</summary>
public enum ApplicationSkin
{
    E0_ZUB,
}

/// <summary>Puts a spin on any body that enters its object's trigger.</summary>
public sealed class ApplyTorque : Component, IContactEnter
{
    public float Torque { get; set; } = -10;

    public void OnContactEnter(Contact contact)
    {
        if (contact.IsTrigger)
        {
            contact.Body?.AddTorque(Torque);
        }
    }
}

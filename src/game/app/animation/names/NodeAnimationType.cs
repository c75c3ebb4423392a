/// <summary>The clips of map nodes.</summary>
public static class NodeAnimationType
{
    public const string State1 = nameof(State1);
    public const string State2 = nameof(State2);
    public const string State3 = nameof(State3);
    public const string State4 = nameof(State4);
    public const string State1Base = nameof(State1Base);
    /// <summary>
    /// The target's number follows To without a second "State": from 1 to 2 is State1To2. Not every
    /// pair exists; there is no State2To4, for instance, and none that leads back to a lower
    /// number.
    /// </summary>
    public const string State1To2 = nameof(State1To2);
    public const string State1To3 = nameof(State1To3);
    public const string State2To3 = nameof(State2To3);
    public const string State3To4 = nameof(State3To4);
    public const string State1ToAttack = nameof(State1ToAttack);
    /// <summary>
    /// A target without a number is spelled out in full, as in State1ToInactive, and so is State1
    /// when it is the target, as in AttackToState1.
    /// </summary>
    public const string State1ToInactive = nameof(State1ToInactive);
    /// <summary>
    /// Collect names exist for states 2 to 4 but not for state 1.
    /// </summary>
    public const string State2Collect = nameof(State2Collect);
    public const string State3Collect = nameof(State3Collect);
    public const string State4Collect = nameof(State4Collect);
    public const string Move = nameof(Move);
    public const string MoveBack = nameof(MoveBack);
    public const string Jump = nameof(Jump);
    public const string MoveWithReward = nameof(MoveWithReward);
    public const string MoveBackWithReward = nameof(MoveBackWithReward);
    public const string MoveToInactive = nameof(MoveToInactive);
    public const string MoveBackToInactive = nameof(MoveBackToInactive);
    public const string Inactive = nameof(Inactive);
    public const string InactiveToMove = nameof(InactiveToMove);
    public const string InactiveToState1 = nameof(InactiveToState1);
    public const string Attack = nameof(Attack);
    public const string AttackToState1 = nameof(AttackToState1);
    public const string Fire = nameof(Fire);
    public const string Damaged = nameof(Damaged);
    /// <summary>
    /// The first of this pair is plain Damaged; there is no Damaged1.
    /// </summary>
    public const string Damaged2 = nameof(Damaged2);
}

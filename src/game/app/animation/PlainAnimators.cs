// These add nothing to their base: their types say which clip names their skeletons know.

/// <summary>Plays the clips of <see cref="BallBuffAnimationType"/>.</summary>
public sealed class BallBuffAnimator : BaseAnimator;

/// <summary>Plays the clips of <see cref="BossAnimationType"/>.</summary>
public sealed class BossAnimator : BaseAnimator;

/// <summary>Plays the clips of <see cref="CrownAnimationType"/>.</summary>
public sealed class CrownAnimator : BaseAnimator;

/// <summary>Plays the clips of <see cref="MapObstacleAnimationType"/>.</summary>
public sealed class MapObstacleAnimator : BaseAnimator;

/// <summary>Plays the clips of <see cref="MinionAnimationType"/>.</summary>
public sealed class MinionAnimator : BaseAnimator;

/// <summary>Plays the clips of <see cref="NodeActionAnimationType"/>.</summary>
public sealed class NodeActionAnimator : BaseAnimator;

/// <summary>Plays the clips of <see cref="ShieldAnimationType"/>.</summary>
public sealed class ShieldAnimator : BaseAnimator;

/// <summary>Plays the clips of <see cref="SlotAnimationType"/>.</summary>
public sealed class SlotAnimator : BaseAnimator;

/// <summary>Plays the clips of <see cref="TransitionAnimationType"/>.</summary>
public sealed class TransitionAnimator : BaseAnimator;

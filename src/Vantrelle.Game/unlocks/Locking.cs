namespace Vantrelle.Game.Unlocks;

// The eight event wardrobes' lock controllers: one pattern, each with its row of the variant table.
public sealed class Locking1() : EventLock(LockVariants.Locking1);

public sealed class Locking2() : EventLock(LockVariants.Locking2);

public sealed class Locking3() : EventLock(LockVariants.Locking3);

public sealed class Locking4() : EventLock(LockVariants.Locking4);

public sealed class Locking5() : EventLock(LockVariants.Locking5);

public sealed class Locking6() : EventLock(LockVariants.Locking6);

public sealed class Locking7() : EventLock(LockVariants.Locking7);

public sealed class Locking8() : EventLock(LockVariants.Locking8);

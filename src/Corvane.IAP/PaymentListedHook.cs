namespace Corvane.IAP;

/// <summary>
/// Is told of a direct payment once its id is on the disk, before the player can pay it, so that the game may keep it
/// wherever else a later start could look for it.
/// </summary>
/// <returns>Whether the game has kept it there; the payment's page opens only if every hook says so.</returns>
public delegate bool PaymentListedHook();

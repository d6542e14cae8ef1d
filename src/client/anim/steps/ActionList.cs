/*
 * Wraps one sequence of steps as a list that stays mutable.
 */
namespace Pelanware.Anim.Steps;

public sealed record ActionList(List<MonoBaseAction> list);

/*
 * Pairs a battle model with the handler that shows it, so that both travel as one value; the
 * sealed subclasses only fix the two types and pass both references to the base.
 */
namespace Vantorel.Client;

/// <summary>An essence, and whatever shows it.</summary>
public class ModelViewHandler<TModel, THandler>(TModel model, THandler handler)
{
    public TModel Model => model;

    public THandler Handler => handler;
}

public sealed class HeroModelViewHandler(Hero model, HeroViewHandler handler) : ModelViewHandler<Hero, HeroViewHandler>(model, handler);

public sealed class CellItemModelViewHandler(CellItem model, CellItemViewHandler handler)
    : ModelViewHandler<CellItem, CellItemViewHandler>(model, handler);

public sealed class HeroStatusModelViewHandler(HeroStatus model, HeroStatusViewHandler handler)
    : ModelViewHandler<HeroStatus, HeroStatusViewHandler>(model, handler);

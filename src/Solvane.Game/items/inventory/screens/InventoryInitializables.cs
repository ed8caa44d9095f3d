namespace Solvane.Inventory;

// How the screens below the mediator are handed what they need.

public interface IInventoryMediatorInitializable
{
    void InitializeInventoryMediator(InventoryInterfaceMediator mediator);
}

public interface IInventoryButtonTemplateInitializable
{
    void InitializeButtonTemplate(Template cellButtonTemplate);
}

public interface IInventoryViewModelInitializable
{
    void InitializeViewModel(InventoryViewModel? newViewModel);
}

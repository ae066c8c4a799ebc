namespace Corvane.Ui;

/// <summary>A screen or popup with controls, which listen only while it is fully on top.</summary>
public interface IModalDelegate
{
    void AddListeners();
    void RemoveListeners();
}

using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class IdleContentTests
{
    [Fact]
    public void EveryLevelOfEveryStructureHasAPictureAndAddsToItsModel()
    {
        using var game = new HeadlessGame();
        game.VisitIdleWorld(openIslands: 3);
        var views = game.All<IdleStructureView>().ToList();
        Assert.Equal(game.Contexts.game.GetGroup(GameMatcher.IdleStructureMaxLevel).Count, views.Count);

        foreach (var view in views)
        {
            var (structure, before) = (view.LinkedEntity, 0);
            for (var level = 1; level <= structure.idleStructureMaxLevel.Value; level++)
            {
                var name = structure.hasIdleBuilding ? IdleAssets.Building(view.Address, level)
                    : structure.hasIdleDecoration ? IdleAssets.Decoration(view.Address, level)
                    : IdleAssets.IslandUpgrade(view.Address, level);
                var picture = new DrawList();
                Assert.IsType<ModelPicture>(Resources.Get<Sprite>(name).Texture).Compose(picture);

                structure.ReplaceIdleStructureLevel(level);
                game.RunFrames();
                var size = view.Visuals!.FindAll<MeshRenderer>().Sum(renderer => renderer.Mesh.Indices.Length);
                Assert.True(size > before, $"{name} adds nothing to the level before it.");
                before = size;
            }
        }

        var camera = game.Contexts.game.idleWorldCamera.Value;
        Assert.All(camera.Object.Parent!.Tree(), node => Assert.True(camera.Layers.Contains(node.Layer), $"{node} cannot be seen."));
    }
}

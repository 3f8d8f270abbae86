using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Content;

public static class EnemyTemplates
{
    public static SceneObject Build(EnemyRow row)
    {
        var root = new SceneObject(ItemTemplates.NameOf(row.Type)) { Tag = Tags.Enemy, Layer = Layers.HitNormal };
        var enemy = root.Add(NewController(row));
        enemy.type = row.Type;
        enemy.costume = row.Costume;
        enemy.sensibleToDamage = row.Weakness;
        enemy.speedMoving = row.Speed;
        enemy.attackMultiplier = row.Attack;
        enemy.healthLevel = Tables.Enemies.ByLevel(row.Health);
        if (enemy is ArmouredController armoured) (armoured.shieldHealth, armoured.visorHealth) = (row.Shield, row.Visor);
        if (enemy is HerejeController heretic) heretic.explosionDamageLevel = Tables.Enemies.ByLevel(row.Blast);
        root.AddInfo(row.Type, Icons.Grimlet);
        return root;
    }

    private static EnemyController NewController(EnemyRow row) => (EnemyController)Activator.CreateInstance(row.Type switch
    {
        ENEMY_ESCUDERO => typeof(EscuderoController),
        ENEMY_GALO => typeof(GaloController),
        ENEMY_MEDIEVAL => typeof(MedievalController),
        ENEMY_HEREJE => typeof(HerejeController),
        ENEMY_GLADIADOR_MEDIANO => typeof(GladiadorMedianoController),
        ENEMY_GLADIADOR_PESADO => typeof(GladiadorPesadoController),
        ENEMY_GUERRERO_CELTA => typeof(GuerreroCeltaController),
        ENEMY_VIKINGO => typeof(VikingoController),
        ENEMY_VIKINGO_GRANDE => typeof(VikingoGrandeController),
        ENEMY_ESPARTANO => typeof(EspartanoController),
        ENEMY_LEGIONARIO_ROMANO => typeof(LegionarioController),
        ENEMY_SAMURAI => typeof(SamuraiController),
        ENEMY_ASESINO => typeof(AsesinoController),
        ENEMY_FRAILE => typeof(FraileController),
        ENEMY_BRUJO => typeof(BrujoController),
        _ => throw new InvalidDataException($"{row.Type} is no enemy."),
    })!;
}

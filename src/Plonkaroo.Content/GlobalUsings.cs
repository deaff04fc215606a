global using static Plonkaroo.Content.Kit;

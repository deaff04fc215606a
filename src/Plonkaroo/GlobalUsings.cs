global using static Plonkaroo.ManagerAudio.enum_music_index;
global using static Plonkaroo.ManagerAudio.enum_sound_index;

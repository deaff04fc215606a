// The darkness of world 4. data.xy is the point of the playfield.
uniform vec4 _Color;
uniform float _Count;

// Five floats to a halo: x and y (0..1 over 18 units around the field's centre), the two radii, and the strength.
// A hit takes the strength to 3, from where it falls back to 2: full light, and a ring that spreads and fades.
uniform float _Halos[200];

const vec3 MIDNIGHT = vec3(0.028, 0.016, 0.115);
const vec3 LAMPLIGHT = vec3(0.1, 0.06, 0.03);
const vec3 FLASH = vec3(0.2, 0.16, 0.3);

// Even the deepest night leaves the blocks' shapes to be guessed.
const float DEEPEST = 0.91;

void main()
{
    float dark = 1.0;
    float flash = 0.0;
    for (int i = 0; i < int(_Count) * 5; i += 5)
    {
        vec2 centre = (vec2(_Halos[i], _Halos[i + 1]) - 0.5) * 18.0 + vec2(0.0, 8.5);
        float away = length((data.xy - centre) / vec2(_Halos[i + 2], _Halos[i + 3]));
        float strength = _Halos[i + 4];
        dark *= 1.0 - min(strength, 1.0) * (1.0 - smoothstep(0.4, 1.25, away));

        float spread = min(3.0 - strength, 1.0);
        flash += (1.0 - spread) * (1.0 - smoothstep(0.0, 0.3, abs(away - 0.5 - 0.8 * spread)));
    }
    float night = min(_Color.a, 1.0);
    flash = min(flash, 1.0);
    float alpha = night * DEEPEST * dark * (1.0 - flash);
    fragColor = vec4((_Color.rgb + MIDNIGHT) * alpha + night * (LAMPLIGHT * (1.0 - dark) + FLASH * flash), alpha);
}

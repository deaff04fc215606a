// Ice laid over a block. Only its clear body lets the block show through: the rime, the glints and the outline stay solid.
void main()
{
    vec4 ice = texture(image, uv);
    vec3 straight = ice.rgb / max(ice.a, 0.001);
    float rime = smoothstep(0.72, 0.88, straight.r);
    float outline = 1.0 - smoothstep(0.55, 0.75, straight.b);
    fragColor = ice * mix(color, vec4(1.0), max(rime, outline));
}

// The grey of what cannot be used just now, with a trace of its colour left.
void main()
{
    vec4 plain = texture(image, uv) * color;
    float grey = dot(plain.rgb, vec3(0.299, 0.587, 0.114));
    fragColor = vec4(mix(plain.rgb, grey * vec3(0.9, 0.87, 0.98), 0.86), plain.a);
}

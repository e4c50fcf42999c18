@music RYN
@scene Moor_Dusk
> That evening I take the pole up Crow Hill, for no reason, and stand there.
  | 그날 저녁, 나는 이유도 없이 폴대를 들고 까마귀 언덕에 올라가 서 있었다.
@sound STEPS
@cast Ryn
Ryn neutral voice: Left a bit. | 왼쪽으로 조금.
Me: Ryn! | 린!
Ryn neutral: The bus crosses the stream at Ash Ford. It's moved. Last week's rain; a good three metres. My map's wrong.
  | 버스가 물푸레 여울에서 개울을 건너는데, 물길이 바뀌었더군. 지난주 비 때문에 3미터는 족히. 내 지도가 틀렸어.
Me: That's eleven miles away. Did you walk? | 거기 18킬로미터나 되잖아. 걸어왔어?
Ryn surprised: It was right on Thursday. It had never occurred to me. They all go on moving after I leave. All twenty-two.
  | 목요일엔 맞았어. 생각도 못 했지. 내가 떠난 뒤에도 전부 계속 움직이는 거야. 스물두 곳이 다.
Ryn sad: I thought I'd been finishing places. I'd only been leaving in the middle.
  | 난 그곳들을 끝낸 줄 알았어. 그냥 도중에 나온 거였는데.
Me: So you came back for the stream. | 그래서 개울 때문에 돌아왔구나.
Ryn shy: No. I was already standing up when I saw it. I'd rung the bell. I wanted you to have the accurate version.
  | 아니. 개울을 봤을 땐 이미 일어서 있었어. 벨도 눌렀고. 너한텐 정확하게 말해 두고 싶어서.
Ryn smile: The boat's not till Monday. I haven't decided anything. Is there any of that cake?
  | 배는 월요일이야. 아직 정한 건 없어. 그 케이크 남았어?

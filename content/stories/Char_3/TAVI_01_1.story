@music TAVIRA
@scene Lab_Day
@sound KNOCK
> The sign on the workshop says KNOCK LOUDER. A pair of boots is sticking out from under the boiler.
  | 작업실 문에는 “더 세게 두드릴 것”이라고 적혀 있다. 보일러 밑으로 장화 한 켤레가 삐져나와 있다.
@cast Tavi
Tavi laugh voice: Put it on the bench! If it's smoking, put it in the bucket!
  | 작업대에 올려놔! 연기 나는 거면 양동이에 넣고!
Me: Put what? | 뭘요?
Tavi surprised question: The thing. The broken thing. Oh, it's {0}, of the valves! What have you got? Lamp? Zip?
  | 그거. 고장 난 거. 아, 어제 그 밸브 담당 {0}! 말 편하게 해. 뭐 가져왔어? 전등? 지퍼?
Me: Nothing. I came to say hello. | 아무것도. 인사하러 왔어.
> She looks at my left hand, then my right. She walks round and checks behind me.
  | 그녀는 내 왼손을 보고, 오른손을 본다. 그러더니 빙 돌아 등 뒤까지 확인한다.
Tavi neutral silence: Huh. And how long has it been doing that? | 흠. 언제부터 그런 증상이 있었는데?
@cast Tavi Pella
Pella idea voice: It is a social call, Tavi. I have read about them.
  | 그냥 놀러 온 거예요, 타비. 책에서 읽은 적 있어요.
Tavi laugh sweat: I know what it is! I get loads! Hello! There. Did that work?
  | 나도 알아! 맨날 오거든! 안녕! 자. 제대로 된 거야?
@cast Tavi
Tavi smile: Give us your watch, anyway. You can't go away with nothing.
  | 아무튼 시계나 줘 봐. 빈손으로 보낼 순 없잖아.
> There was nothing wrong with my watch. It now also tells the humidity.
  | 내 시계는 멀쩡했다. 이제는 습도도 알려 준다.
